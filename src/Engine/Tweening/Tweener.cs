namespace Engine.Tweening;

/// <summary>Tweens one value through a getter and a setter, from its value at the start to an end.</summary>
public sealed class Tweener<T> : ProgressTween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly ValueMath<T> _math;
    private T _end;
    private T _start;
    private bool _fromSet;

    internal Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration, ValueMath<T> math)
        : base(manager, duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _math = math;
    }

    /// <summary>Works out the end from the start value and the given end, when the tween starts.</summary>
    internal Func<T, T, T>? EndAtStart { get; init; }

    /// <summary>When set, the end is an offset from the value at the start.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>The start value, read when the delay ended.</summary>
    public T StartValue => _start;

    public T EndValue => _end;

    /// <summary>Plays from <paramref name="from"/> (an offset when relative) to the current value; the value jumps there at once.</summary>
    internal void SetFrom(T from)
    {
        var current = _getter();
        _start = IsRelative ? _math.Add(current, from) : from;
        _end = current;
        _fromSet = true;
        _setter(_start);
    }

    private protected override void Startup()
    {
        if (_fromSet)
        {
            return;
        }

        _start = _getter();
        if (IsRelative)
        {
            _end = _math.Add(_start, _end);
        }
        else if (EndAtStart is not null)
        {
            _end = EndAtStart(_start, _end);
        }
    }

    private protected override void Apply(float eased, int loop)
    {
        if (LoopType == LoopType.Incremental && loop > 0 && _math.CanIncrement)
        {
            var loopStart = _math.Increment(_start, _end, loop);
            _setter(_math.Lerp(loopStart, _math.Increment(_start, _end, loop + 1), eased));
            return;
        }

        _setter(_math.Lerp(_start, _end, eased));
    }
}
