/*
 * Copies a value collection into a fresh array on each read of Items, so the debugger shows the
 * values as they are at that moment.
 */
using System.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Debugger snapshot of a value view as a plain array.</summary>
public sealed class DictionaryValueCollectionDebugView<TKey, TValue>
{
    private readonly ICollection<TValue> _collection;

    public DictionaryValueCollectionDebugView(ICollection<TValue> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        _collection = collection;
    }

    /// <summary>
    /// RootHidden lists the values directly under the inspected object, without an Items node
    /// between.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TValue[] Items
    {
        get
        {
            var items = new TValue[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}
