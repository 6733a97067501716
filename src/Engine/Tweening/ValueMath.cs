using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal abstract class ValueMath<T>
{
    public abstract T Lerp(T from, T to, float t);

    /// <summary>The value moved on by <paramref name="by"/> (for relative ends).</summary>
    public abstract T Add(T value, T by);

    /// <summary>Whether loops can go on from where the last one ended.</summary>
    public virtual bool CanIncrement => true;

    /// <summary>The start of loop <paramref name="loop"/> when each loop goes on from the last.</summary>
    public virtual T Increment(T start, T end, int loop) => start;
}

internal static class ValueMaths
{
    public static readonly ValueMath<float> Float = new FloatMath();
    public static readonly ValueMath<Vector2> Vector2 = new Vector2Math();
    public static readonly ValueMath<Vector3> Vector3 = new Vector3Math();
    public static readonly ValueMath<Color> Color = new ColorMath();
    public static readonly ValueMath<Quaternion> Quaternion = new QuaternionMath();

    private sealed class FloatMath : ValueMath<float>
    {
        public override float Lerp(float from, float to, float t) => from + ((to - from) * t);

        public override float Add(float value, float by) => value + by;

        public override float Increment(float start, float end, int loop) => start + ((end - start) * loop);
    }

    private sealed class Vector2Math : ValueMath<Vector2>
    {
        public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

        public override Vector2 Add(Vector2 value, Vector2 by) => value + by;

        public override Vector2 Increment(Vector2 start, Vector2 end, int loop) => start + ((end - start) * loop);
    }

    private sealed class Vector3Math : ValueMath<Vector3>
    {
        public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

        public override Vector3 Add(Vector3 value, Vector3 by) => value + by;

        public override Vector3 Increment(Vector3 start, Vector3 end, int loop) => start + ((end - start) * loop);
    }

    private sealed class ColorMath : ValueMath<Color>
    {
        public override Color Lerp(Color from, Color to, float t) => Engine.Core.Color.LerpUnclamped(from, to, t);

        public override Color Add(Color value, Color by) => new(value.R + by.R, value.G + by.G, value.B + by.B, value.A + by.A);

        public override bool CanIncrement => false;
    }

    /// <summary>Rotations: relative means "turned further by"; loops cannot add up, so they restart.</summary>
    private sealed class QuaternionMath : ValueMath<Quaternion>
    {
        public override Quaternion Lerp(Quaternion from, Quaternion to, float t) => System.Numerics.Quaternion.Slerp(from, to, t);

        public override Quaternion Add(Quaternion value, Quaternion by) => System.Numerics.Quaternion.Normalize(value * by);

        public override bool CanIncrement => false;
    }
}
