/*
 * Serves the table through the pair collection and the non-generic dictionary interfaces by
 * turning each call into one on its typed members. Untyped writes pass CheckUntypedEntry and then
 * go to the typed indexer or Add, while untyped reads and removals treat a key of another type as
 * absent. Both CopyTo forms check the target first, then walk the slots below count and skip those
 * with a negative hash code, which hold no entry.
 */
using System.Collections;

namespace com.norlix.stelvane;

// The pair-collection surface and the untyped surface (keys and values as plain objects).
public partial class SerializableDictionary<TKey, TValue>
{
    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => HoldsPair(item);

    /// <summary>
    /// The value has to match as well as the key: with 1 mapped to "a", removing (1, "b") returns
    /// false and leaves the entry in place.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) =>
        HoldsPair(item) && Remove(item.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // The check is given Count, the live entries, not count, the slots walked: with count 5
        // and freeCount 2, only 3 pairs are written.
        ArrayCopyChecks.CheckTyped(array, arrayIndex, Count);
        CopyPairs(array, arrayIndex);
    }

    bool IDictionary.IsReadOnly => false;

    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => SyncRoot;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    object? IDictionary.this[object key]
    {
        // A missing key gives null here, where the typed indexer throws KeyNotFoundException. A
        // stored null looks the same, so only Contains can tell the two apart.
        get
        {
            ArgumentNullException.ThrowIfNull(key);
            if (key is TKey typedKey)
            {
                var i = FindEntry(typedKey);
                if (i >= 0)
                {
                    return entriesValue[i];
                }
            }

            return null;
        }
        set
        {
            var (typedKey, typedValue) = CheckUntypedEntry(key, value);
            // The typed indexer overwrites the value of a present key, whereas IDictionary.Add
            // below goes through Add and rejects it.
            this[typedKey] = typedValue;
        }
    }

    void IDictionary.Add(object key, object? value)
    {
        var (typedKey, typedValue) = CheckUntypedEntry(key, value);
        Add(typedKey, typedValue);
    }

    bool IDictionary.Contains(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key is TKey typedKey && ContainsKey(typedKey);
    }

    void IDictionary.Remove(object key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key is TKey typedKey)
        {
            Remove(typedKey);
        }
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => new Enumerator(this, Enumerator.DictEntry);

    void ICollection.CopyTo(Array array, int index)
    {
        ArrayCopyChecks.CheckUntyped(array, index, Count);
        // Arrays of structs never match object[], so the two pair forms need cases of their own. A
        // string[] does match, through array covariance, and the first store into it raises the
        // mismatch that is caught below.
        switch (array)
        {
            case KeyValuePair<TKey, TValue>[] pairs:
                CopyPairs(pairs, index);
                break;
            case DictionaryEntry[] entries:
                for (var i = 0; i < count; i++)
                {
                    if (entriesHashCode[i] >= 0)
                    {
                        entries[index++] = new DictionaryEntry(entriesKey[i], entriesValue[i]);
                    }
                }

                break;
            case object[] objects:
                try
                {
                    for (var i = 0; i < count; i++)
                    {
                        if (entriesHashCode[i] >= 0)
                        {
                            objects[index++] = new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]);
                        }
                    }
                }
                catch (ArrayTypeMismatchException)
                {
                    throw ArrayCopyChecks.InvalidArrayType();
                }

                break;
            default:
                throw ArrayCopyChecks.InvalidArrayType();
        }
    }

    /// <summary>One lock object for everyone who shares this table; the table itself never locks.</summary>
    private object SyncRoot
    {
        get
        {
            // The new object is stored only if the field is still null, so threads racing here all
            // return the same lock. The field is not serialised, so a restored table makes its
            // own.
            Interlocked.CompareExchange(ref _syncRoot, new object(), null);
            return _syncRoot;
        }
    }

    private bool HoldsPair(KeyValuePair<TKey, TValue> pair)
    {
        var i = FindEntry(pair.Key);
        return i >= 0 && EqualityComparer<TValue>.Default.Equals(entriesValue[i], pair.Value);
    }

    private void CopyPairs(KeyValuePair<TKey, TValue>[] array, int index)
    {
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode[i] >= 0)
            {
                array[index++] = new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]);
            }
        }
    }

    private static (TKey Key, TValue Value) CheckUntypedEntry(object key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The default of a non-nullable value type is not null, so null is refused for int but
        // passes for int? and string.
        if (value is null && default(TValue) is not null)
        {
            throw new ArgumentNullException(nameof(value));
        }

        if (key is not TKey typedKey)
        {
            throw new ArgumentException(SR.Format(SR.Arg_WrongType, key, typeof(TKey)), nameof(key));
        }

        // Null needs the exemption because a null never matches a type test; the check above has
        // already refused it where TValue cannot hold it.
        if (value is not null && value is not TValue)
        {
            throw new ArgumentException(SR.Format(SR.Arg_WrongType, value, typeof(TValue)), nameof(value));
        }

        return (typedKey, (TValue)value!);
    }
}
