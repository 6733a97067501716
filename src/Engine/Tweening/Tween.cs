using Engine.Diagnostics;

namespace Engine.Tweening;

/// <summary>
/// Something that changes over time: a value tween or a sequence of them. It starts on the next
/// frame of its player's tween manager, waits its delay, plays its loops and ends itself.
/// </summary>
public abstract partial class Tween
{
    private protected Tween(TweenManager manager)
    {
        Manager = manager;
        manager.Add(this);
    }

    internal TweenManager Manager { get; }

    /// <summary>The sequence this tween plays in, or null when it plays on its own.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>What the tween changes; used to kill by target. A destroyed engine object ends it silently.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public float Overshoot { get; internal set; } = Easing.DefaultOvershoot;

    /// <summary>When set, the tween runs on real time and ignores the time scale.</summary>
    public bool UsesUnscaledTime { get; internal set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive => !IsKilled;

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => !IsKilled && !IsPaused;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public float Elapsed => _position > Delay ? (float)(_position - Delay) : 0f;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops { get; private set; }

    internal bool IsKilled { get; private set; }

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCompleteCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    /// <summary>The outermost sequence holding this tween, or the tween itself.</summary>
    internal Tween Root
    {
        get
        {
            Tween t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    /// <summary>True once the tween has been advanced or placed in a sequence; its settings are then fixed.</summary>
    internal bool IsLocked => Parent is not null || HasBeenTicked;

    internal bool HasBeenTicked { get; set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end, with every callback on the way and OnComplete, then ends.</summary>
    public void Complete()
    {
        if (IsKilled || !IsTopLevel(nameof(Complete)))
        {
            return;
        }

        GotoEnd();
        Kill();
    }

    /// <summary>Ends the tween where it stands (or at its end, with <paramref name="complete"/>); OnKill runs.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled || !IsTopLevel(nameof(Kill)))
        {
            return;
        }

        if (complete)
        {
            GotoEnd();
        }

        IsKilled = true;
        if (KillCallback is not null)
        {
            Manager.Run(KillCallback);
        }
    }

    /// <summary>Ends without any callback, as when the target has been destroyed.</summary>
    internal void Abort() => Root.IsKilled = true;

    /// <summary>Whether this tween or one it holds changes <paramref name="target"/>.</summary>
    internal virtual bool Affects(object target) => ReferenceEquals(Target, target);

    private bool IsTopLevel(string operation)
    {
        if (Parent is null)
        {
            return true;
        }

        Log.Warning($"{operation} was called on a tween inside a sequence; act on the sequence instead.");
        return false;
    }

    private protected void Fire(Action? callback)
    {
        if (callback is not null && !Root.IsKilled)
        {
            Manager.Run(callback);
        }
    }
}
