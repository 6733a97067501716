using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Moving along the tween's own timeline. A position counts seconds from the start of the delay;
/// minus infinity means "not reached yet", so an item at time 0 still fires the first time.
/// </summary>
public abstract partial class Tween
{
    private double _position = double.NegativeInfinity;
    private bool _started;
    private double? _endOverride;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    internal double TotalDuration => Loops < 0 && Duration > 0f
        ? double.PositiveInfinity
        : Delay + ((double)Duration * Math.Max(Loops, 1));

    internal bool HasStarted => _started;

    internal bool IsUntouched => double.IsNegativeInfinity(_position);

    /// <summary>Reads the start values; runs once, when the delay is over.</summary>
    private protected virtual void Startup()
    {
    }

    /// <summary>Shows the state at <paramref name="loopTime"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(double loopTime, int loop);

    /// <summary>Called when a new loop begins after one has ended.</summary>
    private protected virtual void BeginLoop(int loop)
    {
    }

    internal void Advance(double seconds)
    {
        HasBeenTicked = true;
        Goto((IsUntouched ? 0d : _position) + seconds);
    }

    /// <summary>Moves forward to <paramref name="to"/>, firing the callbacks passed on the way.</summary>
    internal void Goto(double to)
    {
        if (Root.IsKilled)
        {
            return;
        }

        if (Target is EngineObject { IsDestroyed: true })
        {
            Abort();
            return;
        }

        var from = _position;
        if (to < from)
        {
            GotoBackward(to);
            return;
        }

        var end = _endOverride ?? TotalDuration;
        if (from >= end)
        {
            return;
        }

        _position = to;
        if (to < Delay)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            Startup();
            Fire(StartCallback);
            if (Root.IsKilled)
            {
                return;
            }
        }

        var done = to >= end;
        var fromLoop = from <= Delay ? 0 : LoopAt(from - Delay);
        var toLoop = done ? LastLoop(end) : LoopAt(to - Delay);
        for (var loop = fromLoop; loop < toLoop; loop++)
        {
            if (!FinishLoop(loop))
            {
                return;
            }

            BeginLoop(loop + 1);
        }

        if (done)
        {
            if (FinishLoop(toLoop))
            {
                IsComplete = true;
                Fire(CompleteCallback);
            }

            return;
        }

        Render(to - Delay - ((double)toLoop * Duration), toLoop);
        Fire(UpdateCallback);
    }

    private bool FinishLoop(int loop)
    {
        Render(Duration, loop);
        Fire(UpdateCallback);
        CompletedLoops = loop + 1;
        Fire(StepCompleteCallback);
        return !Root.IsKilled;
    }

    /// <summary>Moves back without callbacks (a sequence playing backwards).</summary>
    internal void GotoBackward(double to)
    {
        if (!_started)
        {
            _position = to;
            return;
        }

        IsComplete = false;
        if (to <= Delay)
        {
            RenderStart();
            _position = double.NegativeInfinity;
            return;
        }

        _position = to;
        var loop = Math.Min(LoopAt(to - Delay), LastLoop(TotalDuration));
        Render(to - Delay - ((double)loop * Duration), loop);
    }

    /// <summary>Puts the start values back and forgets the position, so the tween plays again from the top.</summary>
    internal void ResetToStart()
    {
        if (_started)
        {
            RenderStart();
        }

        _position = double.NegativeInfinity;
        IsComplete = false;
    }

    /// <summary>Shows the start values again.</summary>
    private protected virtual void RenderStart() => Render(0, 0);

    /// <summary>Runs to the end; an endless tween ends with its current loop.</summary>
    private protected void GotoEnd()
    {
        var played = IsUntouched ? 0d : Math.Max(_position - Delay, 0d);
        var end = Loops >= 0 ? TotalDuration : Delay + ((double)Duration * (LoopAt(played) + 1));
        _endOverride = end;
        Goto(end);
        _endOverride = null;
    }

    private int LoopAt(double played)
        => Duration > 0f ? (int)Math.Min(Math.Floor(played / Duration), int.MaxValue - 1) : 0;

    private int LastLoop(double end)
        => Duration > 0f && !double.IsPositiveInfinity(end) ? Math.Max((int)Math.Round((end - Delay) / Duration) - 1, 0) : 0;
}
