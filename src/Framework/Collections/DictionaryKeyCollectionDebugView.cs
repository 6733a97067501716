/*
 * Copies a key collection into a fresh array on each read of Items, so the debugger shows the keys
 * as they are at that moment.
 */
using System.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Debugger snapshot of a key view as a plain array.</summary>
public sealed class DictionaryKeyCollectionDebugView<TKey, TValue>
{
    private readonly ICollection<TKey> _collection;

    public DictionaryKeyCollectionDebugView(ICollection<TKey> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        _collection = collection;
    }

    /// <summary>
    /// RootHidden lists the keys directly under the inspected object, without an Items node
    /// between.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TKey[] Items
    {
        get
        {
            var items = new TKey[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}
