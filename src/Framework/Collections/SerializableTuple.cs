/*
 * Base classes for small records that compare and hash by their items. Equals uses each item
 * type's default equality and GetHashCode folds the item hashes through TupleHash, so records with
 * equal items have equal hashes. The items are set in the constructors and exposed through getters
 * only.
 */
using System.Globalization;

namespace com.norlix.stelvane;

/// <summary>
/// Persisted records of two to four items with item-wise equality through <c>Equals(other)</c>.
/// The general equality stays identity; the hash follows the items.
/// </summary>
[Serializable]
public abstract class SerializableTuple<T1, T2>
{
    /// <summary>
    /// A serialiser that works on fields stores these by name, so renaming one would cut it off
    /// from data already saved.
    /// </summary>
    private T1 item1;
    private T2 item2;

    /// <summary>
    /// Leaves every item at its type's default, so an int and string pair made this way prints as
    /// "(0, )".
    /// </summary>
    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2)
    {
        this.item1 = item1;
        this.item2 = item2;
    }

    public T1 Item1 => item1;

    public T2 Item2 => item2;

    /// <summary>
    /// Chosen only when the argument's static type is this class; through object, identity decides.
    /// Subclasses are not told apart, so two different ones with equal items are equal here.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2);

    /// <summary>
    /// The order of the items counts: (1, 2) gives 33 ^ 2 = 35, while (2, 1) gives 66 ^ 1 = 67.
    /// </summary>
    public override int GetHashCode() => TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2));

    /// <summary>
    /// Follows the current culture, so 1.5 may print as "1,5"; the text suits display, not parsing
    /// or comparing.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.CurrentCulture, "({0}, {1})", item1, item2);
}

/// <inheritdoc cref="SerializableTuple{T1, T2}"/>
[Serializable]
public abstract class SerializableTuple<T1, T2, T3>
{
    private T1 item1;
    private T2 item2;
    private T3 item3;

    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
        item3 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
    }

    public T1 Item1 => item1;

    public T2 Item2 => item2;

    public T3 Item3 => item3;

    /// <summary>
    /// Compares from the first item on and stops at the first difference; null items are handled by
    /// the default comparers.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2, T3>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2)
        && EqualityComparer<T3>.Default.Equals(item3, other.item3);

    /// <summary>
    /// Folds the third item into the hash of the first two: (1, 2, 3) gives 35, then 1155 ^ 3 =
    /// 1152.
    /// </summary>
    public override int GetHashCode() =>
        TupleHash.Combine(TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)), TupleHash.Of(item3));

    public override string ToString() => string.Format(CultureInfo.CurrentCulture, "({0}, {1}, {2})", item1, item2, item3);
}

/// <inheritdoc cref="SerializableTuple{T1, T2}"/>
[Serializable]
public abstract class SerializableTuple<T1, T2, T3, T4>
{
    private T1 item1;
    private T2 item2;
    private T3 item3;
    private T4 item4;

    protected SerializableTuple()
    {
        item1 = default!;
        item2 = default!;
        item3 = default!;
        item4 = default!;
    }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3, T4 item4)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
        this.item4 = item4;
    }

    public T1 Item1 => item1;

    public T2 Item2 => item2;

    public T3 Item3 => item3;

    public T4 Item4 => item4;

    /// <summary>
    /// An item that is itself such a record is compared by its general equality, so by identity
    /// unless its subclass overrides that.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2, T3, T4>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2)
        && EqualityComparer<T3>.Default.Equals(item3, other.item3)
        && EqualityComparer<T4>.Default.Equals(item4, other.item4);

    /// <summary>
    /// Hashes the items in two pairs and then joins them: (1, 2, 3, 4) gives 35 and 103, then 1155
    /// ^ 103 = 1252.
    /// </summary>
    public override int GetHashCode() => TupleHash.Combine(
        TupleHash.Combine(TupleHash.Of(item1), TupleHash.Of(item2)),
        TupleHash.Combine(TupleHash.Of(item3), TupleHash.Of(item4)));

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "({0}, {1}, {2}, {3})", item1, item2, item3, item4);
}

/// <summary>
/// Turns items into hashes and joins them, letting overflow wrap instead of throwing. On modern
/// .NET string hashes differ between processes, so a result must not be saved or compared across
/// runs.
/// </summary>
internal static class TupleHash
{
    /// <summary>
    /// Null counts as 0, the same as the int 0, so equal hashes do not prove equal items.
    /// </summary>
    public static int Of<T>(T item) => item is null ? 0 : EqualityComparer<T>.Default.GetHashCode(item);

    // x times 33, exclusive-or y.
    public static int Combine(int x, int y) => unchecked((x << 5) + x) ^ y;
}
