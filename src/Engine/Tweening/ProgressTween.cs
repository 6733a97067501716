namespace Engine.Tweening;

/// <summary>A tween that shows an eased progress from 0 to 1 each loop (backwards on the return of a yoyo).</summary>
public abstract class ProgressTween : Tween
{
    private protected ProgressTween(TweenManager manager, float duration)
        : base(manager)
    {
        Duration = Math.Max(duration, 0f);
    }

    private protected sealed override void Render(double loopTime, int loop)
    {
        var t = Duration > 0f ? (float)(loopTime / Duration) : 1f;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
        {
            t = 1f - t;
        }

        Apply(Easing.Evaluate(Ease, t, Overshoot), loop);
    }

    /// <summary>Shows eased progress <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);
}
