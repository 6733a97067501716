using Engine.Animations;
using Engine.Runtime;
using Engine.UI.Events;
using Engine.UI.Widgets;

namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// A button that fires <see cref="onLongPress"/> on the press and then repeatedly while held, faster
/// and faster: after 0.5, 0.5, 0.4, 0.3 and 0.2 s, then every 0.1 s until released.
/// </summary>
public sealed class ButtonExtention : Button
{
    public const float MAX_INTERVAL = 0.5f;
    public const float MIN_INTERVAL = 0.1f;

    // Frame times summed in single precision land a hair short of a due time (six frames of 1/60 s
    // make 0.0999999 s); without this slack the repeat would come a frame late.
    private const float DueSlack = 1e-4f;

    public UiEvent onLongPress = new();
    public float longPressIntervalSeconds = MAX_INTERVAL;
    public int count;
    public float pressingSeconds;
    public bool isEnabledLongPress = true;
    public bool isPressing;

    public void Reset()
    {
        pressingSeconds = 0f;
        isEnabledLongPress = true;
        isPressing = false;
        longPressIntervalSeconds = MAX_INTERVAL;
        count = 0;
    }

    public void SetSelectedTrigger() => GetComponent<Animator>()?.SetTrigger("Selected");

    // The first firing comes with the press itself, interactable or not.
    public override void OnPointerDown(PointerEventData e)
    {
        onLongPress.Invoke();
        pressingSeconds = 0f;
        base.OnPointerDown(e);
        isPressing = true;
        Invoke(nameof(SetSelectedTrigger), 0.05f);
    }

    // A release that reaches a switched-off button is not its release.
    public override void OnPointerUp(PointerEventData e)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        base.OnPointerUp(e);
        pressingSeconds = 0f;
        isEnabledLongPress = true;
        isPressing = false;
        longPressIntervalSeconds = MAX_INTERVAL;
        count = 0;
    }

    protected override void Update()
    {
        if (!IsInteractable())
        {
            Transition = Transition.ColorTint;
            return;
        }

        Transition = Transition.Animation;
        if (!isPressing || !isEnabledLongPress)
        {
            return;
        }

        pressingSeconds += Time.DeltaTime;
        if (pressingSeconds + DueSlack < longPressIntervalSeconds)
        {
            return;
        }

        if (count is >= 1 and <= 4)
        {
            longPressIntervalSeconds -= 0.1f;
        }

        onLongPress.Invoke();
        GetComponent<Animator>()?.SetTrigger("Pressed");
        Invoke(nameof(SetSelectedTrigger), 0.05f);
        pressingSeconds = 0f;
        count++;
    }

    // A switched-off button forgets the press but keeps the pace it had reached.
    protected override void OnDisable()
    {
        CancelInvoke(nameof(SetSelectedTrigger));
        base.OnDisable();
        pressingSeconds = 0f;
        isEnabledLongPress = true;
        isPressing = false;
    }
}
