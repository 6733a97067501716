using Engine.Runtime;

namespace Engine.InputSystem.Gestures;

/// <summary>Runs the registered recognisers after each frame's updates, in the order they were added.</summary>
internal sealed class GestureSystem : IFrameTicker
{
    private readonly List<GestureRecognizer> _gestures = new();

    public IReadOnlyList<GestureRecognizer> Gestures => _gestures;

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
        var touches = Input.TouchCount;
        foreach (var gesture in _gestures.ToArray())
        {
            gesture.Process(input, touches, MayBegin(gesture));
        }
    }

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
