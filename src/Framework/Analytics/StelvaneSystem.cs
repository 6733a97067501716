using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>Starts the trackers, and holds the game still while a native advert is in front.</summary>
public static class StelvaneSystem
{
    public static bool IsGamePause => State.isGamePause;

    /// <summary>Starts the trackers with purchase recording on; once, from the services bootstrap.</summary>
    public static void InitAllSystem()
    {
        StelvaneTrackerMgr.Instance.Init();
        StelvaneTrackerMgr.Instance.GetPlugin().SetChargeRecordEnabled(true);
    }

    /// <summary>
    /// Pause: time scale 0 and <see cref="TGlobalEvents.PAUSE_GAME"/> for the sounds; resume: the time
    /// scale from before the pause and <see cref="TGlobalEvents.LIVE_GAME"/>. A second pause before the
    /// resume keeps the time scale saved by the first, so the resume never leaves the game frozen.
    /// </summary>
    public static void SetGamePauseActive(bool pause)
    {
        var state = State;
        if (pause)
        {
            var wasPaused = state.isGamePause;
            state.isGamePause = true;
            GameEventMgr.Instance.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, Array.Empty<object>());
            if (!wasPaused)
            {
                state.timeScale = Time.TimeScale;
            }

            Time.TimeScale = 0f;
        }
        else
        {
            state.isGamePause = false;
            Time.TimeScale = state.timeScale;
            GameEventMgr.Instance.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, Array.Empty<object>());
        }
    }

    // Kept per running game, so a restart (or the next test) starts unpaused at time scale 1.
    private static PauseState State => Player.Current.Service(static _ => new PauseState());

    private sealed class PauseState
    {
        public bool isGamePause;
        public float timeScale = 1f;
    }
}
