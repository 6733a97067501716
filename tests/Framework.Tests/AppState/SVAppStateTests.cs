/*
 * Checks how SVAppState turns the player's pause and focus changes into two tables of named
 * callbacks, one for going to the background and one for coming back. The constructor initializes
 * the component and binds one probe in each table. Tests then move the player between states and
 * compare the list the probes write to, which shows both what ran and in which order.
 */
using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.AppState;

public sealed class SVAppStateTests : FrameworkTest
{
    /// <summary>
    /// Compared with the logged text, so these must match what the component writes character for
    /// character.
    /// </summary>
    private const string ToBackground = "[SVAppState]应用切入到了后台";
    private const string ToForeground = "[SVAppState]应用回到了前台";

    private readonly List<string> _calls = new();

    public SVAppStateTests()
    {
        SVAppState.Instance.Initialize();
        // The name is the key: binding it again replaces the callback, and unbinding it removes
        // the callback.
        SVAppState.Instance.BindEvent_OnGameInBackgroud(() => _calls.Add("away"), "Probe->Away");
        SVAppState.Instance.BindEvent_OnGameIsFocused(() => _calls.Add("back"), "Probe->Back");
    }

    [Fact]
    public void Going_to_the_background_and_back_runs_each_table_once()
    {
        Player.EnterBackground();

        Assert.Equal(["away"], _calls);
        Assert.True(Logged(LogLevel.Info, ToBackground));

        Player.ReturnToForeground();

        Assert.Equal(["away", "back"], _calls);
        Assert.True(Logged(LogLevel.Info, ToForeground));
    }

    [Fact]
    public void Focus_changes_while_not_paused_send_nothing()
    {
        // The app was never paused, so losing and regaining focus is neither a trip to the
        // background nor a return.
        Player.SetFocused(false);
        Player.SetFocused(true);

        Assert.Empty(_calls);
        Assert.Equal(0, CountLogged(ToBackground) + CountLogged(ToForeground));
    }

    [Fact]
    public void Gaining_focus_after_the_pause_ended_sends_nothing()
    {
        Player.EnterBackground();
        // The pause is lifted before focus comes back, so the focus gain finds the app no longer
        // paused and the return callbacks do not run.
        Player.SetPaused(false);
        Player.SetFocused(true);

        Assert.Equal(["away"], _calls);
    }

    [Fact]
    public void Callbacks_run_in_the_order_of_first_binding_and_a_rebind_replaces()
    {
        SVAppState.Instance.BindEvent_OnGameIsFocused(() => _calls.Add("second"), "Probe->Second");
        // The new callback takes the old one's place in the order, so "back again" still runs
        // ahead of "second", which was bound later than the name it reuses.
        SVAppState.Instance.BindEvent_OnGameIsFocused(() => _calls.Add("back again"), "Probe->Back");

        Player.EnterBackground();
        Player.ReturnToForeground();

        Assert.Equal(["away", "back again", "second"], _calls);
    }

    [Fact]
    public void Unbinding_removes_a_name_from_both_tables_also_from_inside_a_callback()
    {
        // Bound after "Probe->Back", so on the first return the probe runs once and is then
        // removed while the table is being run. The second return finds it gone, which leaves
        // "away", "back", "away".
        SVAppState.Instance.BindEvent_OnGameIsFocused(() => SVAppState.Instance.UnBindEvent("Probe->Back"), "Probe->Unbinder");
        SVAppState.Instance.BindEvent_OnGameIsFocused(() => _calls.Add("shared back"), "Shared");
        SVAppState.Instance.BindEvent_OnGameInBackgroud(() => _calls.Add("shared away"), "Shared");
        SVAppState.Instance.UnBindEvent("Shared");

        Player.EnterBackground();
        Player.ReturnToForeground();
        Player.EnterBackground();
        Player.ReturnToForeground();

        Assert.Equal(["away", "back", "away"], _calls);
    }

    [Fact]
    public void A_destroyed_component_leaves_the_bus_and_forgets_its_callbacks()
    {
        var first = SVAppState.Instance;
        // Destroyed at once, not at the end of a frame, so the event sent next already finds it
        // gone.
        EngineObject.DestroyImmediate(first.GameObject);

        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT, []);
        Player.EnterBackground();

        Assert.Empty(_calls);
        // Reading Instance again makes a new component, which starts without the old callbacks.
        Assert.NotSame(first, SVAppState.Instance);
    }
}
