/*
 * Implements the lookup as a chained hash table in parallel arrays: buckets holds the first slot
 * of each chain, entriesNext the one after it, and -1 ends the chain. Insert takes the slot at
 * count, calling Resize first when the arrays are full, and makes it the head of its chain.
 * FindEntries walks a chain for single and multiple reads alike. Insert and Clear raise version,
 * which collections handed out for a key compare before reading.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.norlix.stelvane;

// The table: every slot below count is live, chains run newest first, nothing is ever removed singly.
public partial class SerializableLookup<TKey, TElement>
{
    [MemberNotNull(nameof(buckets), nameof(entriesHashCode), nameof(entriesNext), nameof(entriesKey), nameof(entriesValue))]
    private void Initialize(int capacity, bool forceSize = false)
    {
        // Forcing takes the capacity as it is, prime or not, even 0; the empty arrays this gives
        // are handled in FindEntries and Insert.
        var size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = TableArrays.EmptyBuckets(size);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        Array.Fill(entriesNext, -1);
        entriesKey = new TKey[size];
        entriesValue = new TElement[size];
    }

    /// <summary>
    /// Stops the lazy walk at its first slot, the newest, which is why TryGetValue returns the
    /// latest element.
    /// </summary>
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
        TableArrays.CheckKey(key);
        // With no buckets the remainder below would divide by zero.
        if (buckets is null || buckets.Length == 0)
        {
            yield break;
        }

        var comparer = Comparer;
        var hash = TableArrays.HashOf(comparer, key);
        // The hash must not be negative, as its remainder is an index. Different hashes can share
        // a chain, such as 3 and 10 with 7 buckets, so the stored hash is compared before the
        // keys.
        for (var i = buckets[hash % buckets.Length]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && comparer.Equals(entriesKey[i], key))
            {
                yield return i;
            }
        }
    }

    /// <summary>
    /// The comparer is a parameter because TrimExcess fills a plain SerializableLookup, whose own
    /// Comparer would not be a subclass's override.
    /// </summary>
    private void Insert(TKey key, TElement value, IEqualityComparer<TKey> comparer)
    {
        TableArrays.CheckKey(key);
        if (buckets is null || buckets.Length == 0)
        {
            Initialize(0);
        }

        var hash = TableArrays.HashOf(comparer, key);
        // Growth must come before the bucket is worked out, since the remainder depends on the
        // length: hash 10 falls in bucket 1 of 3 but bucket 3 of 7.
        if (count == buckets.Length)
        {
            Resize(HashHelpers.ExpandPrime(count), false);
        }

        var slot = count++;
        var bucket = hash % buckets.Length;
        entriesHashCode[slot] = hash;
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        // The old head is saved before it is replaced; in the other order the slot would point to
        // itself and the walk would not end.
        entriesNext[slot] = buckets[bucket];
        buckets[bucket] = slot;
        version++;
    }

    // Slot numbers survive, so positions collected before the growth stay valid.
    private void Resize(int newSize, bool forceNewHashCodes)
    {
        // The new arrays are complete before any field is assigned, so a failed allocation or hash
        // call leaves the table as it was. Chains are linked afresh because bucket numbers change
        // with the length.
        var newBuckets = TableArrays.EmptyBuckets(newSize);
        var newHashCodes = TableArrays.Grown(entriesHashCode, newSize, count);
        var newNext = new int[newSize];
        var newKeys = TableArrays.Grown(entriesKey, newSize, count);
        var newValues = TableArrays.Grown(entriesValue, newSize, count);
        if (forceNewHashCodes)
        {
            var comparer = Comparer;
            for (var i = 0; i < count; i++)
            {
                newHashCodes[i] = TableArrays.HashOf(comparer, newKeys[i]);
            }
        }

        TableArrays.Link(newBuckets, newHashCodes, newNext, count);
        buckets = newBuckets;
        entriesHashCode = newHashCodes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    /// <summary>Removes every entry; the capacity stays.</summary>
    public void Clear()
    {
        // Clearing an empty lookup leaves version alone, so collections already handed out stay
        // readable.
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
        // Sized to Count exactly, so the inserts below fill it without growing. Entries A1, B1, A2
        // are stored as A1, A2, B1.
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
