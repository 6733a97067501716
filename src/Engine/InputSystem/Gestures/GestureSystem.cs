using System.Numerics;
using Engine.Runtime;

namespace Engine.InputSystem.Gestures;

/// <summary>
/// Runs the registered recognisers after each frame's updates, in the order they were added. A
/// press that the UI takes (a button, a window) starts no gesture for as long as it is held, and
/// neither does a wheel turn over the UI.
/// </summary>
internal sealed class GestureSystem : IFrameTicker
{
    private readonly List<GestureRecognizer> _gestures = new();

    // The gestures of this frame, copied into a kept list so one that adds or removes a gesture
    // while it runs does not disturb the walk, and the copy costs nothing each frame.
    private readonly List<GestureRecognizer> _walk = new();
    private bool _pressOnUi;

    public IReadOnlyList<GestureRecognizer> Gestures => _gestures;

    /// <summary>Whether the press held now began where the UI took it.</summary>
    public bool PressOnUi => _pressOnUi;

    /// <summary>Whether the UI takes a press at a window point; without one nothing does.</summary>
    public Func<Vector2, bool>? UiTakesPressAt { get; set; }

    public void Add(GestureRecognizer gesture)
    {
        ArgumentNullException.ThrowIfNull(gesture);
        if (!_gestures.Contains(gesture))
        {
            _gestures.Add(gesture);
        }
    }

    public void Remove(GestureRecognizer gesture) => _gestures.Remove(gesture);

    public void Tick(TimeState time)
    {
        var input = Input.State;
        if (input.PrimaryDown)
        {
            _pressOnUi = OnUi(input.PointerPosition);
        }
        else if (!input.PrimaryHeld && !input.PrimaryUp)
        {
            _pressOnUi = false;
        }

        var wheelOnUi = input.WheelDelta != 0f && OnUi(input.PointerPosition);
        var touches = Input.TouchCount;
        _walk.Clear();
        _walk.AddRange(_gestures);
        foreach (var gesture in _walk)
        {
            var startsOnUi = gesture.FollowsWheel ? wheelOnUi : _pressOnUi;
            gesture.Process(input, touches, !startsOnUi && MayBegin(gesture));
        }

        _walk.Clear();
    }

    public bool OnUi(Vector2 point) => UiTakesPressAt?.Invoke(point) ?? false;

    // A running gesture keeps the input to itself unless the two were allowed to run together.
    private bool MayBegin(GestureRecognizer gesture)
    {
        foreach (var other in _gestures)
        {
            if (other != gesture && other.IsRunning && !gesture.MayRunWith(other))
            {
                return false;
            }
        }

        return true;
    }
}
