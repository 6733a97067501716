/*
 * Defines the save model's entry types, one struct for each kind of value, pairing a key with
 * plain fields. Vectors are split into float components by the constructor and put together again
 * by the ToVector methods.
 */
using System.Numerics;

namespace com.norlix.stelvane;

public sealed partial class XPrefStoreSaveModel
{
    /// <summary>
    /// As a struct it is copied on assignment, so a changed copy must be stored back;
    /// default(UString) skips the constructor and leaves both fields null.
    /// </summary>
    public struct UString(string key, string value)
    {
        public string Key = key;
        public string Value = value;
    }

    public struct UFloat(string key, float value)
    {
        public string Key = key;
        public float Value = value;
    }

    public struct UInteger(string key, int value)
    {
        public string Key = key;
        public int Value = value;
    }

    public struct UBoolean(string key, bool value)
    {
        public string Key = key;
        public bool Value = value;
    }

    public struct UVector2(string key, Vector2 value)
    {
        public string Key = key;
        public float ValueX = value.X;
        public float ValueY = value.Y;

        public readonly Vector2 ToVector2() => new(ValueX, ValueY);
    }

    public struct UVector3(string key, Vector3 value)
    {
        public string Key = key;
        public float ValueX = value.X;
        public float ValueY = value.Y;
        public float ValueZ = value.Z;

        /// <summary>
        /// Drops Z: (1, 2, 3) gives (1, 2).
        /// </summary>
        public readonly Vector2 ToVector2() => new(ValueX, ValueY);

        public readonly Vector3 ToVector3() => new(ValueX, ValueY, ValueZ);
    }
}
