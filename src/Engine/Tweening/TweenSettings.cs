namespace Engine.Tweening;

/// <summary>Chained settings of a tween. They apply before the tween first plays.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Ease = ease;
        tween.Overshoot = overshoot;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting (a sequence's start delay, too).</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        Open(tween).Delay = Math.Max(seconds, 0f);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        Open(tween).Loops = loops < 0 ? -1 : Math.Max(loops, 1);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.UsesUnscaledTime = unscaled;
        return tween;
    }

    /// <summary>Names what the tween changes, for kills by target.</summary>
    public static T SetTarget<T>(this T tween, object target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Takes the end as an offset from the value at the start.</summary>
    public static Tweener<TValue> SetRelative<TValue>(this Tweener<TValue> tween, bool relative = true)
        where TValue : struct
    {
        Open(tween).IsRelative = relative;
        return tween;
    }

    /// <summary>Plays from <paramref name="from"/> to the value the target has now, which jumps to the start at once.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, TValue from)
        where TValue : struct
    {
        Open(tween).SetFrom(from);
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs when the tween ends by completing or by a kill, but not when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }

    private static T Open<T>(T tween)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.IsLocked)
        {
            throw new InvalidOperationException("A tween's timing cannot change once it is playing or placed in a sequence.");
        }

        return tween;
    }
}
