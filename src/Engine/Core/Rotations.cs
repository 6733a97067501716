/*
 * Converts between quaternions, Euler angles and look directions for System.Numerics, whose
 * product a * b applies b first. FromEuler and ToEuler share one axis order and must change
 * together; ToEuler passes its angles through Wrap360.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>Quaternion helpers in degrees, with Euler angles applied Z, then X, then Y.</summary>
public static class Rotations
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        // Normalizing a zero axis would give NaN, so a near-zero one means no turn.
        if (axis.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Deg2Rad);
    }

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg2Rad);
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        var r00 = 1 - (2 * ((y * y) + (z * z)));
        var r02 = 2 * ((x * z) + (w * y));
        var r10 = 2 * ((x * y) + (w * z));
        var r11 = 1 - (2 * ((x * x) + (z * z)));
        var r12 = 2 * ((y * z) - (w * x));
        var r20 = 2 * ((x * z) - (w * y));
        var r22 = 1 - (2 * ((x * x) + (y * y)));

        var sx = Math.Clamp(-r12, -1f, 1f);
        var ex = MathF.Asin(sx);
        float ey, ez;
        // Here r12 is -sin(x). Near x = ±90 the Y and Z turns share an axis and cos(x) is too
        // small to separate them, so the whole turn goes to Y: (90, 30, 10) comes back as about
        // (90, 20, 0).
        if (MathF.Abs(sx) < 0.99999f)
        {
            ey = MathF.Atan2(r02, r22);
            ez = MathF.Atan2(r10, r11);
        }
        else
        {
            ey = MathF.Atan2(-r20, r00);
            ez = 0f;
        }

        return new Vector3(Wrap360(ex * Rad2Deg), Wrap360(ey * Rad2Deg), Wrap360(ez * Rad2Deg));
    }

    /// <summary>Rotation whose forward (Z) points along <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        // An up that is zero or parallel to forward gives no side axis, so another is taken. With
        // both at (0, 1, 0), UnitX is used and x becomes (0, 0, 1). Forward itself must not be
        // zero.
        if (x.LengthSquared() < 1e-12f)
        {
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, z);
        }

        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, hence the absolute value; the cap keeps rounding from
        // pushing Acos to NaN. The result lies in 0 to 180.
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * Rad2Deg;
    }

    public static float Wrap360(float degrees)
    {
        var r = degrees % 360f;
        if (r < 0)
        {
            r += 360f;
        }

        // The remainder keeps its sign, so -30 becomes 330 above. A tiny negative plus 360 can
        // round to 360 itself, which this turns into 0.
        return r >= 359.9999f ? 0f : r;
    }
}
