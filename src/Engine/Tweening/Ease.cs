namespace Engine.Tweening;

/// <summary>How a tween's progress bends over time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>What a tween does when one loop ends and another begins.</summary>
public enum LoopType
{
    /// <summary>Start again from the start values.</summary>
    Restart,

    /// <summary>Play forwards, then backwards, alternately.</summary>
    Yoyo,

    /// <summary>Start again from where the last loop ended (value tweens only; others restart).</summary>
    Incremental,
}

/// <summary>How a rotation tween travels to its end.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round; the end is a plain orientation.</summary>
    Shortest,

    /// <summary>Euler angles move one by one from the current reading, so 360 is a whole turn.</summary>
    Beyond360,
}
