/*
 * Freezes and releases a list of audio sources on the two audio-layer events that
 * StelvaneSystem.SetGamePauseActive sends. Awake subscribes the handlers and OnDestroy
 * unsubscribes them; in between, a pause event sets the pitch of the listed sources to 0 and a
 * live event sets it to 1. No earlier pitch is stored, so a repeated pause changes nothing.
 */
using Engine.Core;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>Holds the listed audio sources still while an advert pauses the game.</summary>
public sealed class SoundPauseComponents : Behaviour, IGameEventReceiver
{
    /// <summary>The sources to hold; set by whoever builds the scene.</summary>
    public IHasPitch?[]? CAudiosources;

    public void RegisterEvents()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void UnRegisterEvents()
    {
        // Event, handler and layer repeat those of RegisterEvents; change both methods together.
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, TEventLayer.LayerEnum.AUDIO_EVT);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void SEND_GAME_PAUSE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    public void SEND_GAME_LIVE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }

    public void PauseSound() => SetPitch(0f);

    public void RevertSound() => SetPitch(1f);

    protected override void Awake() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    private void SetPitch(float pitch)
    {
        if (CAudiosources is null)
        {
            return;
        }

        foreach (var source in CAudiosources)
        {
            // Empty places and engine objects no longer alive are passed over; a source that is
            // not an EngineObject has no such check and gets the pitch.
            if (source is null || source is EngineObject { IsAlive: false })
            {
                continue;
            }

            source.Pitch = pitch;
        }
    }
}
