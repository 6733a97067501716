using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.svaddiction;

/// <summary>
/// The kit's hidden object that follows the application: going to the background (focus lost while
/// paused) freezes the play-window count-down, coming back resumes it.
/// </summary>
public sealed class AAKLifecycle : Behaviour
{
    public const string ObjectName = "AAKLifecycle";

    public bool isPause;
    public bool isFocus;

    /// <summary>The one lifecycle object of the run; a start-up retried after a failed region probe reuses it.</summary>
    internal static AAKLifecycle Ensure()
    {
        var state = KitState.Current;
        if (state.Lifecycle == null)
        {
            state.Lifecycle = new GameObject(ObjectName).AddComponent<AAKLifecycle>();
        }

        return state.Lifecycle!;
    }

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        Log.Debug($"[{AntiAddictionKit.DEBUG_LOG_TAG}]OnApplicationPause isPause:{isPause} isFocus:{isFocus}");
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        Log.Debug($"[{AntiAddictionKit.DEBUG_LOG_TAG}]OnApplicationFocus isPause:{isPause} isFocus:{isFocus}");
        if (!isPause)
        {
            return;
        }

        if (focused)
        {
            AntiAddictionKit.onResume();
        }
        else
        {
            AntiAddictionKit.onPause();
        }
    }
}
