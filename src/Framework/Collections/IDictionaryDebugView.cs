/*
 * Copies a dictionary's pairs into a fresh array, sized by Count, on each read of Items, for
 * display in the debugger.
 */
using System.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Debugger snapshot of a dictionary as a plain array of pairs.</summary>
public sealed class IDictionaryDebugView<K, V>
{
    private readonly IDictionary<K, V> _dict;

    public IDictionaryDebugView(IDictionary<K, V> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        _dict = dictionary;
    }

    /// <summary>
    /// RootHidden lists the pairs directly under the inspected object, without an Items node.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<K, V>[] Items
    {
        get
        {
            var items = new KeyValuePair<K, V>[_dict.Count];
            _dict.CopyTo(items, 0);
            return items;
        }
    }
}
