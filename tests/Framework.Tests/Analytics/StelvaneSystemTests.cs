/*
 * Checks the game-wide pause switch: what it does to the time scale, what IsGamePause answers, and
 * which global events it sends. The constructor subscribes to the pause and live events before
 * each test, and the handlers add to one list, so the order of events can be checked as well.
 */
using com.norlix.stelvane;
using Engine.Runtime;

namespace Framework.Tests.Analytics;

public sealed class StelvaneSystemTests : FrameworkTest
{
    private readonly List<TGlobalEvents> _heard = new();

    public StelvaneSystemTests()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, (_, _) => _heard.Add(TGlobalEvents.PAUSE_GAME), TEventLayer.LayerEnum.AUDIO_EVT);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, (_, _) => _heard.Add(TGlobalEvents.LIVE_GAME), TEventLayer.LayerEnum.AUDIO_EVT);
    }

    [Fact]
    public void A_pause_stops_time_and_the_resume_restores_the_scale_from_before()
    {
        Time.TimeScale = 0.5f;

        StelvaneSystem.SetGamePauseActive(true);
        Assert.Equal((0f, true), (Time.TimeScale, StelvaneSystem.IsGamePause));

        StelvaneSystem.SetGamePauseActive(false);
        Assert.Equal((0.5f, false), (Time.TimeScale, StelvaneSystem.IsGamePause));
        Assert.Equal([TGlobalEvents.PAUSE_GAME, TGlobalEvents.LIVE_GAME], _heard);
    }

    [Fact]
    public void A_second_pause_keeps_the_scale_of_the_first_so_the_resume_does_not_leave_the_game_frozen()
    {
        Time.TimeScale = 2f;
        StelvaneSystem.SetGamePauseActive(true);
        // By now the scale is already 0. Were it saved again here, the resume would restore 0 and
        // not 2.
        StelvaneSystem.SetGamePauseActive(true);

        StelvaneSystem.SetGamePauseActive(false);

        Assert.Equal(2f, Time.TimeScale);
    }

    [Fact]
    public void A_resume_without_a_pause_sets_the_scale_to_1_and_still_sends_live()
    {
        Time.TimeScale = 0.25f;

        StelvaneSystem.SetGamePauseActive(false);

        // No pause has saved a scale, so the resume falls back to 1 and does not keep the 0.25 set
        // above.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal([TGlobalEvents.LIVE_GAME], _heard);
    }
}
