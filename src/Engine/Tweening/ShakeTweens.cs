using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Shakes of a transform's world position, local rotation (degrees) or local scale.</summary>
public static class ShakeTweens
{
    /// <param name="strength">Largest offset on each axis.</param>
    /// <param name="vibrato">Shakes per second.</param>
    /// <param name="randomness">Up to how many degrees each shake turns away from straight back (0 to 180).</param>
    /// <param name="snapping">Rounds the position to whole units.</param>
    /// <param name="fadeOut">Shakes grow smaller towards the end.</param>
    public static ShakeTween ShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => transform.ShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);

    public static ShakeTween ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => new(Tweens.Manager, transform, ShakeKind.Position, duration, strength, vibrato, randomness, snapping, fadeOut);

    public static ShakeTween ShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => new(Tweens.Manager, transform, ShakeKind.Rotation, duration, new Vector3(strength), vibrato, randomness, false, fadeOut);

    public static ShakeTween ShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => new(Tweens.Manager, transform, ShakeKind.Scale, duration, new Vector3(strength), vibrato, randomness, false, fadeOut);
}
