using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Moves, scales and rotations of a transform; the transform is the tween's target.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration)
        => Tweens.Value(() => transform.Position, v => transform.Position = v, end, duration, ValueMaths.Vector3, transform);

    /// <summary>Moves only the world height.</summary>
    public static Tweener<float> MoveYTo(this Transform transform, float end, float duration)
        => Tweens.Value(
            () => transform.Position.Y, v => transform.Position = transform.Position with { Y = v }, end, duration, ValueMaths.Float, transform);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration)
        => Tweens.Value(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, ValueMaths.Vector3, transform);

    /// <summary>Moves only the height in the parent's space.</summary>
    public static Tweener<float> LocalMoveYTo(this Transform transform, float end, float duration)
        => Tweens.Value(
            () => transform.LocalPosition.Y,
            v => transform.LocalPosition = transform.LocalPosition with { Y = v },
            end,
            duration,
            ValueMaths.Float,
            transform);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration)
        => Tweens.Value(() => transform.LocalScale, v => transform.LocalScale = v, end, duration, ValueMaths.Vector3, transform);

    /// <summary>Scales evenly on every axis.</summary>
    public static Tweener<Vector3> ScaleTo(this Transform transform, float end, float duration)
        => transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns to world Euler angles (degrees); see <see cref="RotateMode"/>.</summary>
    public static Tweener<Vector3> RotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest)
        => new(Tweens.Manager, () => transform.EulerAngles, v => transform.EulerAngles = v, eulerDegrees, duration, ValueMaths.Vector3)
        {
            Target = transform,
            EndAtStart = mode == RotateMode.Shortest ? ShortestEnd : null,
        };

    /// <summary>Turns to Euler angles (degrees) in the parent's space; with <see cref="RotateMode.Beyond360"/>, (0, 0, 360) is a whole turn.</summary>
    public static Tweener<Vector3> LocalRotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest)
        => new(Tweens.Manager, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, eulerDegrees, duration, ValueMaths.Vector3)
        {
            Target = transform,
            EndAtStart = mode == RotateMode.Shortest ? ShortestEnd : null,
        };

    /// <summary>
    /// Turns about a local axis by <paramref name="degrees"/>, adding to whatever else turns the
    /// transform; each restart or incremental loop turns further.
    /// </summary>
    public static AxisRotationTween LocalAxisRotateBy(this Transform transform, Vector3 axis, float degrees, float duration)
        => new(Tweens.Manager, transform, axis, degrees, duration);

    /// <summary>Turns so the forward axis faces a world point; the end is worked out when the tween starts.</summary>
    public static Tweener<Quaternion> LookAtTween(this Transform transform, Vector3 worldPoint, float duration, Vector3? up = null)
    {
        var upAxis = up ?? Vector3.UnitY;
        return new Tweener<Quaternion>(Tweens.Manager, () => transform.Rotation, q => transform.Rotation = q, Quaternion.Identity, duration, ValueMaths.Quaternion)
        {
            Target = transform,
            EndAtStart = (start, _) =>
            {
                var direction = worldPoint - transform.Position;
                return direction.LengthSquared() > 1e-12f ? Rotations.LookRotation(direction, upAxis) : start;
            },
        };
    }

    /// <summary>Each angle travels the short way round (at most 180 degrees).</summary>
    private static Vector3 ShortestEnd(Vector3 start, Vector3 end) => new(
        start.X + GameMath.DeltaAngle(start.X, end.X),
        start.Y + GameMath.DeltaAngle(start.Y, end.Y),
        start.Z + GameMath.DeltaAngle(start.Z, end.Z));
}
