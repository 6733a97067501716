using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>
/// Turns the application's moves to and from the background into bus events on the kernel layer
/// and runs the callbacks bound by name for each direction.
/// </summary>
public sealed class SVAppState : SingletonComponent<SVAppState>
{
    private bool isPause;
    private bool isFocus;

    // Ordered so that callbacks run in the order their names were first bound.
    private readonly OrderedDictionary<string, Action> OnGameInBackgroudEvents = new();
    private readonly OrderedDictionary<string, Action> OnGameIsFocusedEvents = new();

    public void Initialize()
    {
    }

    public void BindEvent_OnGameInBackgroud(Action action, string eventName) => OnGameInBackgroudEvents[eventName] = action;

    public void BindEvent_OnGameIsFocused(Action action, string eventName) => OnGameIsFocusedEvents[eventName] = action;

    public void UnBindEvent(string eventName)
    {
        OnGameInBackgroudEvents.Remove(eventName);
        OnGameIsFocusedEvents.Remove(eventName);
    }

    protected override void Awake()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
    }

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        Log.Debug($"[SVAppState]OnApplicationPause isPause:{isPause} isFocus:{isFocus}");
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        Log.Debug($"[SVAppState]OnApplicationFocus isPause:{isPause} isFocus:{isFocus}");
        if (isFocus && isPause)
        {
            GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT, Array.Empty<object>());
        }
        else if (isPause && !isFocus)
        {
            GameEventMgr.Instance.Send(TGlobalEvents.APP_ISBACKGROUND, TEventLayer.LayerEnum.KERNEL_EVT, Array.Empty<object>());
        }
    }

    protected override void OnComponentDestroyed()
    {
        base.OnComponentDestroyed();
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, TEventLayer.LayerEnum.KERNEL_EVT);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, TEventLayer.LayerEnum.KERNEL_EVT);
        OnGameInBackgroudEvents.Clear();
        OnGameIsFocusedEvents.Clear();
    }

    private void OnGameInBackgroud(int key, object[] param)
    {
        Log.Info("[SVAppState]应用切入到了后台");
        RunAll(OnGameInBackgroudEvents);
    }

    private void OnGameIsFocused(int key, object[] param)
    {
        Log.Info("[SVAppState]应用回到了前台");
        RunAll(OnGameIsFocusedEvents);
    }

    // A callback may bind or unbind others while it runs, so the table is copied first.
    private static void RunAll(OrderedDictionary<string, Action> table)
    {
        foreach (var callback in table.Values.ToArray())
        {
            callback?.Invoke();
        }
    }
}
