/*
 * Routes events from senders to listeners through one map from combined key to ListenerWrap.
 * Subscribe creates the wrap on first use, Send looks it up and fires it synchronously on the
 * caller's stack, and Unsubscribe takes a single listener out. Subscribe and Send check the id
 * first and return false when it is refused.
 */
using System.Globalization;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>
/// The framework's event bus: listeners are kept per combined key, layer × 65536 + event id, and
/// are called in the order they subscribed. Main thread only.
/// </summary>
public sealed partial class GameEventMgr : Singleton<GameEventMgr>
{
    private const int InitialCapacity = 50;

    private Dictionary<int, ListenerWrap> mAllListenerMap = new(InitialCapacity);

    private GameEventMgr()
    {
    }

    public void InitModule()
    {
    }

    public bool Subscribe<T>(T key, OnEvent fun, TEventLayer.LayerEnum layer) where T : IConvertible
    {
        if (!TryGetId(key, out var id))
        {
            return false;
        }

        var k = CombinedKey(layer, id);
        if (!mAllListenerMap.TryGetValue(k, out var wrap))
        {
            wrap = new ListenerWrap();
            mAllListenerMap[k] = wrap;
        }

        if (wrap.Add(fun))
        {
            return true;
        }

        // The same delegate is kept once per key, so a repeated subscription does not make it run
        // twice.
        Log.Warning("Already Register Same Event:" + key);
        return false;
    }

    public void Unsubscribe<T>(T key, OnEvent fun, TEventLayer.LayerEnum layer) where T : IConvertible
    {
        var id = key.ToInt32(CultureInfo.InvariantCulture);
        if (mAllListenerMap.TryGetValue(CombinedKey(layer, id), out var wrap))
        {
            wrap.Remove(fun);
        }
    }

    public bool Send<T>(T key, TEventLayer.LayerEnum layer, object[] param) where T : IConvertible
    {
        if (!TryGetId(key, out var id))
        {
            return false;
        }

        var k = CombinedKey(layer, id);
        // False when the key has no list. Unsubscribe leaves an emptied list in the map, so true
        // does not prove that a listener ran.
        return mAllListenerMap.TryGetValue(k, out var wrap) && wrap.Fire(k, param);
    }

    /// <summary>Drops every listener list of a layer.</summary>
    public void CleanUp(TEventLayer.LayerEnum layer)
    {
        var first = (int)layer * TEventLayer.maxEventCount;
        var last = first + TEventLayer.maxEventCount;
        // Copied to a list first, because the map is changed in the loop below.
        var doomed = mAllListenerMap.Keys.Where(k => k >= first && k <= last).ToList();
        foreach (var k in doomed)
        {
            mAllListenerMap.Remove(k);
        }
    }

    public void CleanUpAll() => mAllListenerMap = new Dictionary<int, ListenerWrap>(InitialCapacity);

    /// <summary>
    /// UI_EVT (1) with id 1004 gives 1 × 65536 + 1004 = 66540.
    /// </summary>
    private static int CombinedKey(TEventLayer.LayerEnum layer, int id) => ((int)layer * TEventLayer.maxEventCount) + id;

    private static bool TryGetId<T>(T key, out int id) where T : IConvertible
    {
        // An enum key converts to its number, so PAUSE_GAME becomes 1000. An id such as 70000 in
        // layer 0 would land in UI_EVT's range as 4464, so it is logged and refused.
        id = key.ToInt32(CultureInfo.InvariantCulture);
        if (id <= TEventLayer.maxEventCount)
        {
            return true;
        }

        Log.Warning("键值超出TEventLayer的极限范围:" + key);
        return false;
    }
}
