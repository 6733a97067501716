using System.Collections;

namespace com.norlix.stelvane;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>
    /// Walks the live slots in ascending order. A value object: copying it copies its position.
    /// Fails once the table's content has changed since it was made.
    /// </summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        internal const int DictEntry = 1;
        internal const int KeyValuePair = 2;

        private readonly SerializableDictionary<TKey, TValue> dictionary;
        private readonly int version;
        private int index;
        private KeyValuePair<TKey, TValue> current;
        private readonly int getEnumeratorRetType;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary, int getEnumeratorRetType)
        {
            this.dictionary = dictionary;
            version = dictionary.version;
            index = 0;
            current = default;
            this.getEnumeratorRetType = getEnumeratorRetType;
        }

        /// <summary>The current pair, unchecked: the default pair before the start and after the end.</summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        readonly object IEnumerator.Current
        {
            get
            {
                CheckPositioned();
                return getEnumeratorRetType == DictEntry
                    ? new DictionaryEntry(current.Key, current.Value)
                    : current;
            }
        }

        readonly DictionaryEntry IDictionaryEnumerator.Entry
        {
            get
            {
                CheckPositioned();
                return new DictionaryEntry(current.Key, current.Value);
            }
        }

        readonly object IDictionaryEnumerator.Key
        {
            get
            {
                CheckPositioned();
                return current.Key;
            }
        }

        readonly object? IDictionaryEnumerator.Value
        {
            get
            {
                CheckPositioned();
                return current.Value;
            }
        }

        public bool MoveNext()
        {
            var found = dictionary.MoveToLiveSlot(version, ref index, out var slot);
            current = found
                ? new KeyValuePair<TKey, TValue>(dictionary.entriesKey[slot], dictionary.entriesValue[slot])
                : default;
            return found;
        }

        void IEnumerator.Reset()
        {
            dictionary.CheckVersion(version);
            index = 0;
            current = default;
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckPositioned() => dictionary.CheckPositioned(index);
    }

    // One step of every enumerator: the next live slot at or after index, with index moved past it,
    // or index parked at count + 1 when the slots run out.
    private bool MoveToLiveSlot(int enumeratorVersion, ref int index, out int slot)
    {
        CheckVersion(enumeratorVersion);
        while (index < count)
        {
            slot = index++;
            if (entriesHashCode[slot] >= 0)
            {
                return true;
            }
        }

        index = count + 1;
        slot = -1;
        return false;
    }

    private void CheckVersion(int enumeratorVersion)
    {
        if (enumeratorVersion != version)
        {
            throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
        }
    }

    private void CheckPositioned(int enumeratorIndex)
    {
        if (enumeratorIndex == 0 || enumeratorIndex == count + 1)
        {
            throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
        }
    }
}
