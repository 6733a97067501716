using System.Numerics;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tweening;

/// <summary>The running player's tweens, for game code: value tweens, sequences and kills.</summary>
public static class Tweens
{
    /// <summary>The tween manager of the running player.</summary>
    public static TweenManager Manager => TweenManager.Of(Player.Current);

    public static Sequence Sequence() => new(Manager);

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration)
        => Value(getter, setter, end, duration, ValueMaths.Float);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        => Value(getter, setter, end, duration, ValueMaths.Vector2);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        => Value(getter, setter, end, duration, ValueMaths.Vector3);

    /// <summary>A rotation tween the shortest way round.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration)
        => Value(getter, setter, end, duration, ValueMaths.Quaternion);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration)
        => Value(getter, setter, end, duration, ValueMaths.Color);

    /// <summary>Kills the tweens of <paramref name="target"/>, optionally jumping them to their end first; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    /// <summary>Completes the tweens of <paramref name="target"/>; returns how many.</summary>
    public static int Complete(object target) => Manager.Complete(target);

    public static int KillAll(bool complete = false) => Manager.KillAll(complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    internal static Tweener<T> Value<T>(Func<T> getter, Action<T> setter, T end, float duration, ValueMath<T> math, object? target = null)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new Tweener<T>(Manager, getter, setter, end, duration, math) { Target = target };
    }
}
