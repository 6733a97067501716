using System.Diagnostics.CodeAnalysis;

namespace com.norlix.stelvane;

// The table: every slot below count is live, chains run newest first, nothing is ever removed singly.
public partial class SerializableLookup<TKey, TElement>
{
    private static void CheckKey(TKey key)
    {
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key));
        }
    }

    private static int HashOf(IEqualityComparer<TKey> comparer, TKey key) => comparer.GetHashCode(key) & 0x7FFFFFFF;

    [MemberNotNull(nameof(buckets), nameof(entriesHashCode), nameof(entriesNext), nameof(entriesKey), nameof(entriesValue))]
    private void Initialize(int capacity, bool forceSize = false)
    {
        var size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        Array.Fill(entriesNext, -1);
        entriesKey = new TKey[size];
        entriesValue = new TElement[size];
    }

    private int FindEntry(TKey key)
    {
        foreach (var slot in FindEntries(key))
        {
            return slot;
        }

        return -1;
    }

    // Lazy, newest first; the key is checked at the first step.
    private IEnumerable<int> FindEntries(TKey key)
    {
        CheckKey(key);
        if (buckets is null || buckets.Length == 0)
        {
            yield break;
        }

        var comparer = Comparer;
        var hash = HashOf(comparer, key);
        for (var i = buckets[hash % buckets.Length]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && comparer.Equals(entriesKey[i], key))
            {
                yield return i;
            }
        }
    }

    private void Insert(TKey key, TElement value, IEqualityComparer<TKey> comparer)
    {
        CheckKey(key);
        if (buckets is null || buckets.Length == 0)
        {
            Initialize(0);
        }

        var hash = HashOf(comparer, key);
        if (count == buckets.Length)
        {
            Resize(HashHelpers.ExpandPrime(count), false);
        }

        var slot = count++;
        var bucket = hash % buckets.Length;
        entriesHashCode[slot] = hash;
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        entriesNext[slot] = buckets[bucket];
        buckets[bucket] = slot;
        version++;
    }

    // Slot numbers survive, so positions collected before the growth stay valid.
    private void Resize(int newSize, bool forceNewHashCodes)
    {
        var newBuckets = new int[newSize];
        Array.Fill(newBuckets, -1);
        var newHashCodes = new int[newSize];
        var newNext = new int[newSize];
        var newKeys = new TKey[newSize];
        var newValues = new TElement[newSize];
        Array.Copy(entriesHashCode, newHashCodes, count);
        Array.Copy(entriesKey, newKeys, count);
        Array.Copy(entriesValue, newValues, count);
        var comparer = forceNewHashCodes ? Comparer : null;
        for (var i = 0; i < count; i++)
        {
            if (comparer is not null)
            {
                newHashCodes[i] = HashOf(comparer, newKeys[i]);
            }

            var bucket = newHashCodes[i] % newSize;
            newNext[i] = newBuckets[bucket];
            newBuckets[bucket] = i;
        }

        buckets = newBuckets;
        entriesHashCode = newHashCodes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    /// <summary>Removes every entry; the capacity stays.</summary>
    public void Clear()
    {
        if (count <= 0)
        {
            return;
        }

        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        version++;
    }

    /// <summary>Shrinks the capacity to the number of entries and orders them by group.</summary>
    public void TrimExcess()
    {
        var comparer = Comparer;
        var trimmed = new SerializableLookup<TKey, TElement>(Count, forceSize: true);
        foreach (var group in this)
        {
            foreach (var element in group)
            {
                trimmed.Insert(group.Key, element, comparer);
            }
        }

        buckets = trimmed.buckets;
        count = trimmed.count;
        entriesHashCode = trimmed.entriesHashCode;
        entriesKey = trimmed.entriesKey;
        entriesNext = trimmed.entriesNext;
        entriesValue = trimmed.entriesValue;
    }
}
