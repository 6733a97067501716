using Engine.Diagnostics;

namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline. Items run in the order they were added; a
/// sequence runs on linear time, and its own loops replay the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _items = new();
    private readonly List<double> _startTimes = new();
    private double _lastStart;
    private double _localTime = double.NegativeInfinity;

    internal Sequence(TweenManager manager)
        : base(manager)
    {
        Ease = Ease.Linear;
    }

    /// <summary>Adds a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Place(tween, Duration);

    /// <summary>Adds a tween that starts together with the last one added.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastStart);

    /// <summary>Adds a tween at <paramref name="atSeconds"/>, whatever else runs then.</summary>
    public Sequence Insert(float atSeconds, Tween tween) => Place(tween, Math.Max(atSeconds, 0f));

    /// <summary>Adds a pause at the end; a negative length counts as none.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        Duration += Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds a pause at the start, moving everything already placed later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureOpen();
        var shift = Math.Max(seconds, 0f);
        for (var i = 0; i < _startTimes.Count; i++)
        {
            _startTimes[i] += shift;
        }

        _lastStart += shift;
        Duration += shift;
        return this;
    }

    /// <summary>Adds a call at the current end.</summary>
    public Sequence AppendCallback(Action callback) => Place(new CallbackStep(Manager, callback), Duration);

    /// <summary>Adds a call at <paramref name="atSeconds"/>.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
        => Place(new CallbackStep(Manager, callback), Math.Max(atSeconds, 0f));

    internal override bool Affects(object target)
    {
        if (base.Affects(target))
        {
            return true;
        }

        foreach (var item in _items)
        {
            if (item.Affects(target))
            {
                return true;
            }
        }

        return false;
    }

    private Sequence Place(Tween tween, double at)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureOpen();
        if (tween.IsLocked || ReferenceEquals(tween, this) || tween.IsKilled)
        {
            throw new InvalidOperationException("Only a new tween that is not yet playing can be placed in a sequence.");
        }

        if (tween.Loops < 0)
        {
            Log.Warning("An endless tween plays one loop inside a sequence; loop the sequence instead.");
            tween.Loops = 1;
        }

        tween.Parent = this;
        _items.Add(tween);
        _startTimes.Add(at);
        _lastStart = at;
        Duration = (float)Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private void EnsureOpen()
    {
        if (IsLocked)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started playing.");
        }
    }

    private protected override void Render(double loopTime, int loop)
    {
        var local = LoopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - loopTime : loopTime;
        var previous = _localTime;
        _localTime = local;
        if (local >= previous)
        {
            for (var i = 0; i < _items.Count && !Root.IsKilled; i++)
            {
                var item = _items[i];
                var itemTime = local - _startTimes[i];
                if ((itemTime < 0 && item.IsUntouched) || (item.IsComplete && itemTime >= item.TotalDuration))
                {
                    continue;
                }

                item.Goto(itemTime);
            }

            return;
        }

        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].GotoBackward(local - _startTimes[i]);
        }
    }

    private protected override void BeginLoop(int loop)
    {
        if (LoopType != LoopType.Yoyo)
        {
            RewindItems();
        }
    }

    private protected override void RenderStart() => RewindItems();

    private void RewindItems()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].ResetToStart();
        }

        _localTime = double.NegativeInfinity;
    }

    /// <summary>A zero-length step whose only job is its call.</summary>
    private sealed class CallbackStep : Tween
    {
        public CallbackStep(TweenManager manager, Action callback)
            : base(manager)
        {
            CompleteCallback = callback;
        }

        private protected override void Render(double loopTime, int loop)
        {
        }
    }
}
