namespace Engine.Runtime;

/// <summary>The running player's time, for game code.</summary>
public static class Time
{
    private static TimeState State => Player.Current.Time;

    public static float DeltaTime => State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    public static float FixedDeltaTime => State.FixedDeltaTime;

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => (float)State.Time;

    /// <summary>Real seconds since start.</summary>
    public static float RealtimeSinceStartup => (float)State.UnscaledTime;

    public static int FrameCount => State.FrameCount;

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }
}
