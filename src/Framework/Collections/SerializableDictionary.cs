using System.Collections;
using System.ComponentModel;
using System.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>
/// A hash map whose whole table lives in plain arrays and counters, so an object serialiser that
/// stores fields by name stores the table itself and a restored table is used exactly as saved.
/// Made through subclasses; the key hash from <see cref="Comparer"/> must be the same in every run.
/// </summary>
[Serializable]
[DebuggerTypeProxy(typeof(IDictionaryDebugView<,>))]
[DebuggerDisplay("Count = {Count}")]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary
    where TKey : notnull
{
    private static readonly IEqualityComparer<TKey> DefaultComparer = StableStringComparer.DefaultFor<TKey>();

    // Persisted, by these names and in this order.
    [Browsable(false)] private int[] buckets;
    [Browsable(false)] private int count;
    [Browsable(false)] private int[] entriesHashCode;
    [Browsable(false)] private int[] entriesNext;
    [Browsable(false)] private TKey[] entriesKey;
    [Browsable(false)] private TValue[] entriesValue;
    [Browsable(false)] private int freeCount;
    [Browsable(false)] private int freeList;

    [NonSerialized] private int version;
    [NonSerialized] private KeyCollection? keys;
    [NonSerialized] private ValueCollection? values;
    [NonSerialized] private object? _syncRoot;

    /// <summary>An empty table of capacity 3.</summary>
    protected SerializableDictionary() => Initialize(0);

    /// <summary>An empty table of at least <paramref name="initialCapacity"/> slots, rounded up to a prime.</summary>
    protected SerializableDictionary(int initialCapacity) => Initialize(initialCapacity);

    private SerializableDictionary(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    /// <summary>Key equality and hash, asked for at every use; an override must answer alike on every call.</summary>
    public virtual IEqualityComparer<TKey> Comparer => DefaultComparer;

    /// <summary>Number of entries.</summary>
    public int Count => count - freeCount;

    /// <summary>The live view of the keys, made once.</summary>
    public KeyCollection Keys => keys ??= new KeyCollection(this);

    /// <summary>The live view of the values, made once.</summary>
    public ValueCollection Values => values ??= new ValueCollection(this);

    /// <summary>The value of <paramref name="key"/>; setting adds the key or overwrites its value.</summary>
    public TValue this[TKey key]
    {
        get
        {
            var i = FindEntry(key);
            return i >= 0 ? entriesValue[i] : throw new KeyNotFoundException();
        }
        set => Insert(key, value, add: false);
    }

    /// <summary>Adds a new key; a key already present is an error.</summary>
    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool ContainsKey(TKey key) => FindEntry(key) >= 0;

    /// <summary>Whether any entry holds <paramref name="value"/>, by the default equality of the value type.</summary>
    public bool ContainsValue(TValue value)
    {
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode[i] < 0)
            {
                continue;
            }

            if (value is null ? entriesValue[i] is null : EqualityComparer<TValue>.Default.Equals(entriesValue[i], value))
            {
                return true;
            }
        }

        return false;
    }

    public bool TryGetValue(TKey key, out TValue value)
    {
        var i = FindEntry(key);
        value = i >= 0 ? entriesValue[i] : default!;
        return i >= 0;
    }

    /// <summary>Enumerates the entries in slot order without allocating.</summary>
    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() =>
        new Enumerator(this, Enumerator.KeyValuePair);

    IEnumerator IEnumerable.GetEnumerator() => new Enumerator(this, Enumerator.KeyValuePair);
}
