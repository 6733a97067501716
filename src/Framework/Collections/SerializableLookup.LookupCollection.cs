/*
 * Gives one key's elements as a read-only collection of slot numbers rather than copied elements.
 * The constructor gathers the slots through FindEntries and notes the lookup's version; copying,
 * searching and enumerating then read entriesValue by those numbers and compare versions before
 * doing so. Count comes from the slot list alone and needs no comparison.
 */
using System.Collections;

namespace com.norlix.stelvane;

public partial class SerializableLookup<TKey, TElement>
{
    // The slots of one key's entries, oldest first, as they were when it was made; reading it after
    // the lookup has changed is an error.
    private sealed class LookupCollection : ICollection<TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;
        private readonly int version;
        private readonly List<int> indexes;

        public LookupCollection(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            // The spread runs the lazy search to its end here, so the key is checked at
            // construction. Chains yield the newest slot first, hence the reversal: 7, 4, 0
            // becomes 0, 4, 7.
            indexes = [.. lookup.FindEntries(key)];
            indexes.Reverse();
            version = lookup.version;
        }

        public int Count => indexes.Count;

        public bool IsReadOnly => true;

        public void Add(TElement item) => throw new NotSupportedException();

        public bool Remove(TElement item) => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();

        public bool Contains(TElement item)
        {
            foreach (var element in this)
            {
                if (EqualityComparer<TElement>.Default.Equals(element, item))
                {
                    return true;
                }
            }

            return false;
        }

        // The caller provides room for every element from arrayIndex on.
        public void CopyTo(TElement[] array, int arrayIndex)
        {
            CheckVersion();
            for (var i = 0; i < indexes.Count; i++)
            {
                array[arrayIndex + i] = lookup.entriesValue[indexes[i]];
            }
        }

        public IEnumerator<TElement> GetEnumerator()
        {
            for (var i = 0; i < indexes.Count; i++)
            {
                // Checked for each element because the caller's code runs between steps: an Add
                // inside the loop, even for another key, makes the next read throw.
                CheckVersion();
                yield return lookup.entriesValue[indexes[i]];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private void CheckVersion()
        {
            if (version != lookup.version)
            {
                throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
            }
        }
    }
}
