/*
 * Checks how a component that holds a list of audio sources reacts to pause and live events sent
 * over the global bus. Each test builds the component on a new game object, sends events through
 * the shared Send helper and reads the pitch of fake sources.
 */
using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;

namespace Framework.Tests.AppState;

public sealed class SoundPauseComponentsTests : FrameworkTest
{
    private static void Send(TGlobalEvents id) => GameEventMgr.Instance.Send(id, TEventLayer.LayerEnum.AUDIO_EVT, []);

    [Fact]
    public void Pause_and_live_events_hold_and_release_the_listed_sources()
    {
        var music = new FakeSource();
        var effect = new FakeSource();
        var holder = new GameObject("Sounds").AddComponent<SoundPauseComponents>();
        // The null entry must be skipped, since the source after it still has to be paused.
        holder.CAudiosources = [music, null, effect];

        Send(TGlobalEvents.PAUSE_GAME);

        Assert.Equal((0f, 0f), (music.Pitch, effect.Pitch));
        Assert.True(Logged(LogLevel.Warning, "SoundPauseEvents::SEND_GAME_PAUSE"));

        Send(TGlobalEvents.LIVE_GAME);

        Assert.Equal((1f, 1f), (music.Pitch, effect.Pitch));
        Assert.True(Logged(LogLevel.Warning, "SoundPauseEvents::SEND_GAME_LIVE"));
    }

    [Fact]
    public void Without_a_list_the_events_change_nothing_and_a_destroyed_component_no_longer_listens()
    {
        var holder = new GameObject("Sounds").AddComponent<SoundPauseComponents>();
        Send(TGlobalEvents.PAUSE_GAME);

        var source = new FakeSource();
        holder.CAudiosources = [source];
        // The list is set before the component is destroyed, so an event still reaching it would
        // set the pitch to 0.
        EngineObject.DestroyImmediate(holder);
        Send(TGlobalEvents.PAUSE_GAME);

        Assert.Equal(1f, source.Pitch);
    }

    private sealed class FakeSource : IHasPitch
    {
        public float Pitch { get; set; } = 1f;
    }
}
