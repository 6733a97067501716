using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Events;
using Engine.UI.Graphics;

namespace Engine.UI.Widgets;

/// <summary>
/// The base of widgets that take input: an interactable flag (also switched by canvas groups above),
/// a pressed state, and a colour tint of its target graphic by state.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by state; the graphic on the same object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic is not null && ReferenceEquals(_targetGraphic.TintSource, this))
            {
                _targetGraphic.TintSource = null;
            }

            _targetGraphic = value;
            if (value is not null)
            {
                value.TintSource = this;
            }
        }
    }

    /// <summary>Whether a press is being held on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and under no canvas group that switches interaction off.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>The tint of the current state (white when the transition is not a colour tint).</summary>
    public Color CurrentTint
    {
        get
        {
            if (Transition != Transition.ColorTint)
            {
                return Color.White;
            }

            var c = !IsInteractable() ? Colors.DisabledColor : IsPressed ? Colors.PressedColor : Colors.NormalColor;
            var m = Colors.ColorMultiplier;
            return new Color(
                GameMath.Clamp01(c.R * m), GameMath.Clamp01(c.G * m), GameMath.Clamp01(c.B * m), GameMath.Clamp01(c.A * m));
        }
    }

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <summary>The pointer went down on it; only an interactable selectable becomes pressed.</summary>
    public virtual void OnPointerDown(PointerEventData e) => IsPressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData e) => IsPressed = false;

    protected internal override void OnDisable() => IsPressed = false;
}
