using System.Collections;
using System.ComponentModel;

namespace com.norlix.stelvane;

/// <summary>
/// An append-only multi-map kept in plain arrays, like <see cref="SerializableDictionary{TKey, TValue}"/>,
/// so a restored lookup is used as saved. A key's elements come back in the order they were added,
/// and the groups in the order their keys first appeared.
/// </summary>
[Serializable]
public partial class SerializableLookup<TKey, TElement> : ILookup<TKey, TElement>
    where TKey : notnull
{
    private static readonly IEqualityComparer<TKey> DefaultComparer = StableStringComparer.DefaultFor<TKey>();

    // Persisted, by these names and in this order.
    [Browsable(false)] private int[] buckets;
    [Browsable(false)] private int count;
    [Browsable(false)] private int[] entriesHashCode;
    [Browsable(false)] private int[] entriesNext;
    [Browsable(false)] private TKey[] entriesKey;
    [Browsable(false)] private TElement[] entriesValue;

    [NonSerialized] private int version;

    /// <summary>An empty lookup of capacity 3.</summary>
    protected SerializableLookup() => Initialize(0);

    /// <summary>An empty lookup of at least <paramref name="initialCapacity"/> slots, rounded up to a prime.</summary>
    protected SerializableLookup(int initialCapacity) => Initialize(initialCapacity);

    private SerializableLookup(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    /// <summary>Key equality and hash, asked for at every use; an override must answer alike on every call.</summary>
    public virtual IEqualityComparer<TKey> Comparer => DefaultComparer;

    /// <summary>Number of entries (key and element pairs), not of distinct keys.</summary>
    public int Count => count;

    /// <summary>The elements of <paramref name="key"/>, oldest first; empty for a missing key.</summary>
    public IEnumerable<TElement> this[TKey key] => new LookupCollection(this, key);

    /// <summary>Appends an entry; repeated keys and repeated pairs are all kept.</summary>
    public void Add(TKey key, TElement value) => Insert(key, value, Comparer);

    public bool Contains(TKey key) => FindEntry(key) >= 0;

    /// <summary>The most recently added element of <paramref name="key"/>.</summary>
    public bool TryGetValue(TKey key, out TElement value)
    {
        var i = FindEntry(key);
        value = i >= 0 ? entriesValue[i] : default!;
        return i >= 0;
    }

    /// <summary>One group per distinct key, in order of first appearance; lazy, and not restartable.</summary>
    public IEnumerator<IGrouping<TKey, TElement>> GetEnumerator()
    {
        var seen = new HashSet<TKey>(Comparer);
        for (var i = 0; i < count; i++)
        {
            if (seen.Add(entriesKey[i]))
            {
                yield return new Grouping(this, entriesKey[i]);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
