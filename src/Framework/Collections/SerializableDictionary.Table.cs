/*
 * Stores entries in parallel arrays indexed by slot, and finds them by hashing a key to a bucket
 * and following entriesNext until it goes negative. Slots below count have been used; a freed one
 * among them has hash -1, is counted in freeCount and is linked from freeList through the same
 * entriesNext array. Insert takes freed slots first, then the slot at count, and calls Resize when
 * the arrays are full. Insert, Remove and Clear raise version when they change content, which
 * makes running enumerators fail.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.norlix.stelvane;

// The hash table itself: chains through entriesNext, newest entry at the head of its bucket,
// freed slots reused last-freed first.
public partial class SerializableDictionary<TKey, TValue>
{
    private int Capacity => buckets.Length;

    [MemberNotNull(nameof(buckets), nameof(entriesHashCode), nameof(entriesNext), nameof(entriesKey), nameof(entriesValue))]
    private void Initialize(int capacity, bool forceSize = false)
    {
        // A forced size is used as it stands, even 0, whereas an unforced 0 becomes the smallest
        // prime, 3.
        var size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = TableArrays.EmptyBuckets(size);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        entriesKey = new TKey[size];
        entriesValue = new TValue[size];
        freeList = -1;
    }

    private int FindEntry(TKey key)
    {
        TableArrays.CheckKey(key);
        // Without buckets nothing can be found, and a length of 0 would make the modulo below
        // divide by zero.
        if (buckets is null || buckets.Length == 0)
        {
            return -1;
        }

        var comparer = Comparer;
        var hash = TableArrays.HashOf(comparer, key);
        for (var i = buckets[hash % buckets.Length]; i >= 0; i = entriesNext[i])
        {
            // Comparing the stored hash first spares most comparer calls: in 3 buckets, hashes 1
            // and 4 share bucket 1 but differ here.
            if (entriesHashCode[i] == hash && comparer.Equals(entriesKey[i], key))
            {
                return i;
            }
        }

        return -1;
    }

    private void Insert(TKey key, TValue value, bool add) => Insert(key, value, add, Comparer);

    private void Insert(TKey key, TValue value, bool add, IEqualityComparer<TKey> comparer)
    {
        TableArrays.CheckKey(key);
        if (buckets is null || buckets.Length == 0)
        {
            Initialize(0);
        }

        var hash = TableArrays.HashOf(comparer, key);
        var bucket = hash % Capacity;
        for (var i = buckets[bucket]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && comparer.Equals(entriesKey[i], key))
            {
                // The flag decides what a present key means: an exception with the table
                // unchanged, or a new value in the same slot.
                if (add)
                {
                    throw new ArgumentException(SR.Format(SR.Argument_AddingDuplicate, key));
                }

                entriesValue[i] = value;
                version++;
                return;
            }
        }

        int slot;
        if (freeCount > 0)
        {
            // Pops the head of the free list. After removing slot 0 and then slot 2, the next
            // inserts fill 2, then 0, and only then the slot at count.
            slot = freeList;
            freeList = entriesNext[slot];
            freeCount--;
        }
        else
        {
            if (count == Capacity)
            {
                Resize();
                // The bucket depends on the capacity: hash 10 is in bucket 1 of 3, but in bucket 3
                // of 7.
                bucket = hash % Capacity;
            }

            slot = count++;
        }

        entriesHashCode[slot] = hash;
        // The old head must be saved as the link before the bucket is pointed at the new slot, or
        // the rest of the chain is lost.
        entriesNext[slot] = buckets[bucket];
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        buckets[bucket] = slot;
        version++;
    }

    /// <summary>
    /// Insert calls this with no free slot and count equal to the capacity: 3 doubles to 6 and
    /// becomes 7, then 7 doubles to 14 and becomes 17.
    /// </summary>
    private void Resize() => Resize(HashHelpers.ExpandPrime(count), false);

    // The new arrays are adopted only at the end, so running out of memory leaves the table intact.
    private void Resize(int newSize, bool forceNewHashCodes)
    {
        var newBuckets = TableArrays.EmptyBuckets(newSize);
        var newHashCodes = TableArrays.Grown(entriesHashCode, newSize, count);
        var newNext = TableArrays.Grown(entriesNext, newSize, count);
        var newKeys = TableArrays.Grown(entriesKey, newSize, count);
        var newValues = TableArrays.Grown(entriesValue, newSize, count);
        if (forceNewHashCodes)
        {
            var comparer = Comparer;
            for (var i = 0; i < count; i++)
            {
                // -1 marks a freed slot; giving it a hash would turn it back into a live entry.
                if (newHashCodes[i] != -1)
                {
                    newHashCodes[i] = TableArrays.HashOf(comparer, newKeys[i]);
                }
            }
        }

        // Free slots keep their copied links, so the free list survives.
        TableArrays.Link(newBuckets, newHashCodes, newNext, count);
        buckets = newBuckets;
        entriesHashCode = newHashCodes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    /// <summary>Removes <paramref name="key"/>; its slot is the next one filled. True when an entry was removed.</summary>
    public bool Remove(TKey key)
    {
        TableArrays.CheckKey(key);
        if (buckets is null || buckets.Length == 0)
        {
            return false;
        }

        var comparer = Comparer;
        var hash = TableArrays.HashOf(comparer, key);
        var bucket = hash % buckets.Length;
        for (int i = buckets[bucket], previous = -1; i >= 0; previous = i, i = entriesNext[i])
        {
            if (entriesHashCode[i] != hash || !comparer.Equals(entriesKey[i], key))
            {
                continue;
            }

            // No predecessor means the entry heads its chain, so the bucket itself must point past
            // it.
            if (previous < 0)
            {
                buckets[bucket] = entriesNext[i];
            }
            else
            {
                entriesNext[previous] = entriesNext[i];
            }

            // The chain has already been relinked around the slot, so its link can now serve the
            // free list. Resetting key and value drops the table's references to them.
            entriesHashCode[i] = -1;
            entriesNext[i] = freeList;
            entriesKey[i] = default!;
            entriesValue[i] = default!;
            freeList = i;
            freeCount++;
            version++;
            return true;
        }

        return false;
    }

    /// <summary>Removes every entry; the capacity stays.</summary>
    public void Clear()
    {
        // Counts used slots, freed ones included, so a table emptied by Remove still has its free
        // list reset below. A table that never held an entry returns here with its version
        // unchanged.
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
        freeCount = 0;
        freeList = -1;
        version++;
    }

    /// <summary>Shrinks the capacity to the number of entries, packing them in their slot order.</summary>
    public void TrimExcess()
    {
        var comparer = Comparer;
        // The forced size skips the prime table: 7 used slots with 2 freed give a capacity of
        // exactly 5. The next new key then grows it, 5 doubling to 10 and becoming 11.
        var trimmed = new SerializableDictionary<TKey, TValue>(Count, forceSize: true);
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode[i] >= 0)
            {
                // This table's comparer is passed in because the temporary table is built without
                // it; hashes and chains must match later lookups here.
                trimmed.Insert(entriesKey[i], entriesValue[i], add: true, comparer);
            }
        }

        buckets = trimmed.buckets;
        count = trimmed.count;
        entriesHashCode = trimmed.entriesHashCode;
        entriesNext = trimmed.entriesNext;
        entriesKey = trimmed.entriesKey;
        entriesValue = trimmed.entriesValue;
        // Packing leaves no gaps, so the old free list, whose slot numbers no longer apply, is
        // dropped.
        freeCount = 0;
        freeList = -1;
    }
}
