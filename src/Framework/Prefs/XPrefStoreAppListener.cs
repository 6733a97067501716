using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Writes the preference store when the application quits, or loses focus while paused.</summary>
public sealed class XPrefStoreAppListener : SingletonComponent<XPrefStoreAppListener>
{
    private bool isPause;
    private bool isFocus;

    public void Init() => XPrefStore.Init();

    public void NormalSave() => XPrefStore.Save();

    /// <summary>Does nothing; asking for the instance is what makes the listener exist.</summary>
    public void HookListener()
    {
    }

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        XPrefStore.Init();
    }

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        Log.Debug($"[XPrefStoreAppListener]OnApplicationPause isPause:{isPause} isFocus:{isFocus}");
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        Log.Debug($"[XPrefStoreAppListener]OnApplicationFocus isPause:{isPause} isFocus:{isFocus}");
        if (!isFocus && isPause)
        {
            XPrefStore.Save();
        }
    }

    protected override void OnApplicationQuit() => XPrefStore.Save();
}
