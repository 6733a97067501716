namespace com.norlix.stelvane;

/// <summary>Argument checks shared by every copy of a serialisable collection into an array.</summary>
internal static class ArrayCopyChecks
{
    /// <summary>The array is present, the index inside it and the room from the index enough for <paramref name="count"/> items.</summary>
    public static void CheckTyped(Array? array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        CheckRoom(array, index, count);
    }

    /// <summary>As <see cref="CheckTyped"/>, and first that the array has one dimension counted from 0.</summary>
    public static void CheckUntyped(Array? array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Rank != 1)
        {
            throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
        }

        if (array.GetLowerBound(0) != 0)
        {
            throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
        }

        CheckRoom(array, index, count);
    }

    public static ArgumentException InvalidArrayType() => new(SR.Argument_InvalidArrayType, "array");

    private static void CheckRoom(Array array, int index, int count)
    {
        if (index < 0 || index > array.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        }

        if (array.Length - index < count)
        {
            throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
        }
    }
}
