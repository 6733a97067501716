namespace Engine.Animations;

/// <summary>A model's animation player in the older style: clips played or cross-faded by name, fades in seconds.</summary>
public sealed class Animation : MotionDriver
{
    /// <summary>Blends into a clip over 0.3 s.</summary>
    public void CrossFade(string clipName) => CrossFade(clipName, 0.3f);
}
