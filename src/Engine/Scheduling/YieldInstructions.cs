namespace Engine.Scheduling;

/// <summary>Resume a routine after this many seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>Read when the wait is yielded, so a routine may keep one wait and yield it again with another length.</summary>
    public float Seconds { get; set; } = seconds;
}

/// <summary>Resume a routine after this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resume a routine at the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>Resume a routine on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resume a routine on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A wait of its own kind: the routine resumes once <see cref="KeepWaiting"/> turns false.</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
