using System.Collections;
using Engine.Core;

namespace Engine.Scheduling;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledTime,
    RealTime,
    Until,
    While,
    Routine,
    Custom,
}

/// <summary>A running routine; yield it from another routine to wait until it has finished.</summary>
public sealed class Routine
{
    // The enumerator running now; those it was yielded from wait below it, in a stack made only
    // when a routine nests another: most never do, and each start would otherwise make one.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _below;

    internal Behaviour? Owner;
    internal WaitKind Kind;
    internal double WaitUntil;
    internal Func<bool>? Condition;
    internal Routine? Inner;
    internal CustomYieldInstruction? Custom;
    internal int YieldFrame;
    internal bool YieldedAtEndOfFrame;

    internal Routine(Behaviour? owner, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
    }

    /// <summary>A routine that has already finished (returned when one cannot start).</summary>
    public static Routine Finished => new(null, null) { IsDone = true };

    public string? MethodName { get; private set; }

    public bool IsDone { get; internal set; }

    /// <summary>True for a routine no caller holds (see <see cref="Behaviour.RunCoroutine"/>): the runner reuses it once it ends.</summary>
    internal bool Unheld { get; private set; }

    internal IEnumerator? Top => _top;

    internal void Push(IEnumerator enumerator)
    {
        if (_top is not null)
        {
            (_below ??= new Stack<IEnumerator>()).Push(_top);
        }

        _top = enumerator;
    }

    /// <summary>Drops the running enumerator; false when none is left.</summary>
    internal bool Pop()
    {
        _top = _below is { Count: > 0 } below ? below.Pop() : null;
        return _top is not null;
    }

    /// <summary>Makes a finished, unheld routine the start of another.</summary>
    internal void Reuse(Behaviour owner, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
        IsDone = false;
        Kind = WaitKind.NextFrame;
        WaitUntil = 0;
        YieldFrame = 0;
        YieldedAtEndOfFrame = false;
    }

    internal void MarkUnheld() => Unheld = true;

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _top = null;
        _below?.Clear();
        Condition = null;
        Inner = null;
        Custom = null;
        Owner?.Routines?.Remove(this);
    }
}
