using System.Collections;

namespace com.norlix.stelvane;

public partial class SerializableLookup<TKey, TElement>
{
    // Holds only the key, so each enumeration shows the key's elements as they are then.
    private sealed class Grouping : IGrouping<TKey, TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;

        public Grouping(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            Key = key;
        }

        public TKey Key { get; }

        public IEnumerator<TElement> GetEnumerator() => lookup[Key].GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
