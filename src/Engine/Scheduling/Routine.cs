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
    internal readonly Stack<IEnumerator> Stack = new();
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

    public string? MethodName { get; }

    public bool IsDone { get; internal set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Stack.Clear();
        Owner?.Routines?.Remove(this);
    }
}
