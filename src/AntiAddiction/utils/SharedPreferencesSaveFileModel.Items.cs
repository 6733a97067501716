/*
 * Defines the typed key-value entries of the store: four small mutable classes, one per value
 * type, that share IDataItem so that code can handle a key without knowing its type.
 */
namespace com.norlix.svaddiction.utils;

/// <summary>The type of a stored value; each type has its own array in the store.</summary>
public enum e_DataType
{
    STRING = 0,
    INT = 1,
    FLOAT = 2,
    BOOL = 3,
}

/// <summary>One key and value of the store.</summary>
public interface IDataItem
{
    string GetKey();

    /// <summary>
    /// The interface exposes no value, so this tells a caller which item class to cast to before
    /// reading Value.
    /// </summary>
    e_DataType GetDataType();
}

public sealed partial class SharedPreferencesSaveFileModel
{
    public sealed class StringItem : IDataItem
    {
        public string Key = "";
        /// <summary>
        /// Unlike the other three item types, a string entry can hold null.
        /// </summary>
        public string? Value;

        public string GetKey() => Key;

        public e_DataType GetDataType() => e_DataType.STRING;
    }

    public sealed class IntItem : IDataItem
    {
        public string Key = "";
        public int Value;

        public string GetKey() => Key;

        public e_DataType GetDataType() => e_DataType.INT;
    }

    public sealed class FloatItem : IDataItem
    {
        public string Key = "";
        public float Value;

        public string GetKey() => Key;

        public e_DataType GetDataType() => e_DataType.FLOAT;
    }

    public sealed class BoolItem : IDataItem
    {
        public string Key = "";
        public bool Value;

        public string GetKey() => Key;

        public e_DataType GetDataType() => e_DataType.BOOL;
    }
}
