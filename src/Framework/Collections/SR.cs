/*
 * Supplies the exception texts of the collections as constants that hold their own names, so a
 * thrown message reads, for instance, Arg_NonZeroLowerBound rather than a sentence. Because nameof
 * ties text to identifier, renaming a constant also changes the message that callers and logs see.
 */
using System.Globalization;

namespace com.norlix.stelvane;

/// <summary>Message keys of the serialisable collections; each message is its own key.</summary>
internal static class SR
{
    public const string InvalidOperation_EnumFailedVersion = nameof(InvalidOperation_EnumFailedVersion);
    public const string InvalidOperation_EnumOpCantHappen = nameof(InvalidOperation_EnumOpCantHappen);
    public const string ArgumentOutOfRange_Index = nameof(ArgumentOutOfRange_Index);
    public const string Argument_InvalidArrayType = nameof(Argument_InvalidArrayType);
    public const string NotSupported_ValueCollectionSet = nameof(NotSupported_ValueCollectionSet);
    public const string Arg_RankMultiDimNotSupported = nameof(Arg_RankMultiDimNotSupported);
    public const string Arg_ArrayPlusOffTooSmall = nameof(Arg_ArrayPlusOffTooSmall);
    public const string Arg_NonZeroLowerBound = nameof(Arg_NonZeroLowerBound);
    public const string NotSupported_KeyCollectionSet = nameof(NotSupported_KeyCollectionSet);
    public const string Arg_WrongType = nameof(Arg_WrongType);
    public const string ArgumentOutOfRange_NeedNonNegNum = nameof(ArgumentOutOfRange_NeedNonNegNum);
    public const string Arg_HTCapacityOverflow = nameof(Arg_HTCapacityOverflow);
    public const string Argument_AddingDuplicate = nameof(Argument_AddingDuplicate);

    /// <summary>
    /// The invariant culture keeps numbers and dates in the arguments the same on every machine.
    /// The keys above hold no placeholders, so formatting one of them returns it unchanged.
    /// </summary>
    public static string Format(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
