/*
 * Exposes the table's keys as a collection that holds no copy: counting, lookup, copying and
 * enumeration all go to the dictionary, so later changes to it show here. The mutating interface
 * methods throw, and keys change only through the dictionary. Its enumerator shares the stepping
 * and checks of the table's own enumerator, and stops with an exception once the version differs
 * from the one it started with.
 */
using System.Collections;
using System.Diagnostics;

namespace com.norlix.stelvane;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Read-only live view of the keys, in slot order.</summary>
    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class KeyCollection : ICollection<TKey>, ICollection
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public KeyCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            this.dictionary = dictionary;
        }

        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => dictionary.SyncRoot;

        public Enumerator GetEnumerator() => new(dictionary);

        /// <summary>
        /// Goes through the hash lookup rather than a scan of the keys, so equality is that of the
        /// table's comparer.
        /// </summary>
        public bool Contains(TKey item) => dictionary.ContainsKey(item);

        public void CopyTo(TKey[] array, int index)
        {
            // The checks come before the copy, so a bad index or too little room throws with the
            // array still untouched.
            ArrayCopyChecks.CheckTyped(array, index, Count);
            dictionary.CopySlots(array, index, dictionary.entriesKey);
        }

        void ICollection.CopyTo(Array array, int index)
        {
            ArrayCopyChecks.CheckUntyped(array, index, Count);
            dictionary.CopySlotsUntyped(array, index, dictionary.entriesKey);
        }

        void ICollection<TKey>.Add(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        bool ICollection<TKey>.Remove(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        void ICollection<TKey>.Clear() => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => new Enumerator(dictionary);

        /// <summary>
        /// The interface forms box the struct, while foreach on the view itself uses the public
        /// method and allocates nothing.
        /// </summary>
        IEnumerator IEnumerable.GetEnumerator() => new Enumerator(dictionary);

        /// <summary>Walks the keys of the live slots; a value object, like the table's enumerator.</summary>
        public struct Enumerator : IEnumerator<TKey>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            /// <summary>
            /// 0 before the first step, one past the current slot while walking, and the table's
            /// count + 1 after the end.
            /// </summary>
            private int index;
            private readonly int version;
            private TKey currentKey;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                index = 0;
                version = dictionary.version;
                currentKey = default!;
            }

            public readonly TKey Current => currentKey;

            readonly object IEnumerator.Current
            {
                get
                {
                    // Throws before the first MoveNext and after the last, where the typed Current
                    // just returns the default key.
                    dictionary.CheckPositioned(index);
                    return currentKey;
                }
            }

            public bool MoveNext()
            {
                // Freed slots are skipped: with four slots used and slot 1 freed, successive calls
                // leave index at 1, 3 and 4, then at 5 with found false.
                var found = dictionary.MoveToLiveSlot(version, ref index, out var slot);
                currentKey = found ? dictionary.entriesKey[slot] : default!;
                return found;
            }

            void IEnumerator.Reset()
            {
                dictionary.CheckVersion(version);
                index = 0;
                currentKey = default!;
            }

            public readonly void Dispose()
            {
            }
        }
    }
}
