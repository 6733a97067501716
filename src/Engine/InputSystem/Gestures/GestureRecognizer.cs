namespace Engine.InputSystem.Gestures;

/// <summary>
/// Base of the gesture recognisers: it reads the frame's input, moves through its states and
/// reports every state it reaches (and every movement while executing) to <see cref="StateUpdated"/>.
/// </summary>
public abstract class GestureRecognizer
{
    private readonly HashSet<GestureRecognizer> _simultaneous = new();

    /// <summary>Called with this recogniser whenever it reports.</summary>
    public Action<GestureRecognizer>? StateUpdated { get; set; }

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>Fewest touches the gesture needs (the mouse counts as one touch).</summary>
    public int MinimumNumberOfTouches { get; set; } = 1;

    /// <summary>Most touches the gesture accepts.</summary>
    public int MaximumNumberOfTouches { get; set; } = 1;

    /// <summary>Lets this recogniser and <paramref name="other"/> execute at the same time (both ways).</summary>
    public void AllowSimultaneousExecution(GestureRecognizer other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _simultaneous.Add(other);
        other._simultaneous.Add(this);
    }

    internal bool MayRunWith(GestureRecognizer other) => _simultaneous.Contains(other);

    /// <summary>Reads this frame's input; <paramref name="mayBegin"/> is false while another gesture holds the input.</summary>
    internal abstract void Process(InputState input, int touchCount, bool mayBegin);

    internal bool IsRunning => State is GestureState.Began or GestureState.Executing;

    /// <summary>True for a recogniser the mouse wheel drives rather than a press.</summary>
    internal virtual bool FollowsWheel => false;

    /// <summary>Enters <paramref name="state"/> and reports it.</summary>
    protected void Report(GestureState state)
    {
        State = state;
        StateUpdated?.Invoke(this);
        if (state == GestureState.Ended)
        {
            State = GestureState.Possible;
        }
    }

    protected bool TouchCountFits(int touchCount) => touchCount >= MinimumNumberOfTouches && touchCount <= MaximumNumberOfTouches;
}
