using Park.Scripts.DataBank;

namespace Park.Scripts.Tap;

/// <summary>Where the fever stands, worked out from the seconds since its last start.</summary>
public enum FeverPhase
{
    /// <summary>A new fever may start: the last one ran and then rested its full time.</summary>
    Ready,

    /// <summary>The fever's 15 s run; a start that lies ahead of the clock (the clock was put back) counts as running.</summary>
    Running,

    /// <summary>The 1800 s rest after a run.</summary>
    Resting,
}

public static class FeverClock
{
    /// <summary>Seconds from a fever's start until the next may start.</summary>
    public const int CoolDown = Config.FEVER_TIME + Config.FEVER_WAIT_TIME;

    /// <summary>The phase <paramref name="elapsed"/> seconds after the last fever started.</summary>
    public static FeverPhase PhaseAt(int elapsed)
        => elapsed >= CoolDown ? FeverPhase.Ready : elapsed < Config.FEVER_TIME ? FeverPhase.Running : FeverPhase.Resting;

    /// <summary>The phase now, from the save model's last fever start.</summary>
    public static FeverPhase Phase(DataManager data) => PhaseAt(data.GetFeverTime());

    /// <summary>Whether taps now count for a fever: its run, including a start that lies ahead of the clock.</summary>
    public static bool IsRunning(DataManager data) => data.GetFeverTime() < Config.FEVER_TIME;
}
