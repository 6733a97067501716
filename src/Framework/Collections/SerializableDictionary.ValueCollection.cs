/*
 * Presents the table's values as a collection that stores none itself: counting, searching,
 * copying and enumerating read the table's own arrays when called. Its enumerator notes the
 * table's version when made and hands it, with its position, to MoveToLiveSlot at each step. The
 * copy helpers belong to the table and take the source array as an argument, so one loop can serve
 * keys and values alike.
 */
using System.Collections;
using System.Diagnostics;

namespace com.norlix.stelvane;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Read-only live view of the values, in slot order.</summary>
    [DebuggerTypeProxy(typeof(DictionaryValueCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class ValueCollection : ICollection<TValue>, ICollection
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public ValueCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            ArgumentNullException.ThrowIfNull(dictionary);
            this.dictionary = dictionary;
        }

        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => dictionary.SyncRoot;

        /// <summary>
        /// Returning the struct itself lets foreach over this type run without boxing; the
        /// interface forms below box it.
        /// </summary>
        public Enumerator GetEnumerator() => new(dictionary);

        public bool Contains(TValue item) => dictionary.ContainsValue(item);

        public void CopyTo(TValue[] array, int index)
        {
            ArrayCopyChecks.CheckTyped(array, index, Count);
            dictionary.CopySlots(array, index, dictionary.entriesValue);
        }

        void ICollection.CopyTo(Array array, int index)
        {
            ArrayCopyChecks.CheckUntyped(array, index, Count);
            dictionary.CopySlotsUntyped(array, index, dictionary.entriesValue);
        }

        /// <summary>
        /// The three changing methods exist only through the interface and throw whatever the
        /// argument, since a value without its key cannot name an entry to change.
        /// </summary>
        void ICollection<TValue>.Add(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        bool ICollection<TValue>.Remove(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        void ICollection<TValue>.Clear() => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => new Enumerator(dictionary);

        IEnumerator IEnumerable.GetEnumerator() => new Enumerator(dictionary);

        /// <summary>Walks the values of the live slots; a value object, like the table's enumerator.</summary>
        public struct Enumerator : IEnumerator<TValue>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            /// <summary>
            /// Passed by reference to MoveToLiveSlot, so it must stay writable; a copied enumerator
            /// carries its own index and advances separately.
            /// </summary>
            private int index;
            /// <summary>
            /// Taken once and not renewed, even by Reset, so an enumerator stays tied to the table
            /// state it was made from.
            /// </summary>
            private readonly int version;
            private TValue currentValue;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                index = 0;
                version = dictionary.version;
                currentValue = default!;
            }

            /// <summary>
            /// Makes no position check: before the first MoveNext and after the end it gives the
            /// default value, while the untyped Current calls CheckPositioned first.
            /// </summary>
            public readonly TValue Current => currentValue;

            readonly object? IEnumerator.Current
            {
                get
                {
                    dictionary.CheckPositioned(index);
                    return currentValue;
                }
            }

            public bool MoveNext()
            {
                var found = dictionary.MoveToLiveSlot(version, ref index, out var slot);
                // The slot is used only when one was found; at the end the value goes back to
                // default, so the last one is not kept.
                currentValue = found ? dictionary.entriesValue[slot] : default!;
                return found;
            }

            void IEnumerator.Reset()
            {
                dictionary.CheckVersion(version);
                index = 0;
                currentValue = default!;
            }

            public readonly void Dispose()
            {
            }
        }
    }

    // Copies of one entry array (keys or values) for the views, live slots only, in slot order.
    private void CopySlots<T>(T[] array, int index, T[] source)
    {
        for (var i = 0; i < count; i++)
        {
            if (entriesHashCode[i] >= 0)
            {
                array[index++] = source[i];
            }
        }
    }

    private void CopySlotsUntyped<T>(Array array, int index, T[] source)
    {
        switch (array)
        {
            case T[] typed:
                CopySlots(typed, index, source);
                break;
            // Reached when T is a value type and the target is object[], where each element is
            // boxed. A string[] also gets here for int values, and its first store fails into the
            // catch.
            case object?[] objects:
                try
                {
                    for (var i = 0; i < count; i++)
                    {
                        if (entriesHashCode[i] >= 0)
                        {
                            objects[index++] = source[i];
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
}
