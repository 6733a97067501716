/*
 * Checks both directions of the advert bridge: calls going out, which the recording bridge keeps
 * as text, and answers coming back, which run the success or failure action given with the last
 * show. Answers are sent by Answer as native messages to the host object, and the actions note
 * themselves in a list. The bridge is registered in the constructor, before any test touches
 * SVADSDK.Instance.
 */
using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;

namespace Framework.Tests.Ads;

public sealed class SVADSDKTests : FrameworkTest
{
    private readonly RecordingAdBridge _bridge;
    private readonly List<string> _ran = new();

    public SVADSDKTests() => _bridge = RecordingAdBridge.RegisterWith(Player);

    /// <summary>
    /// Plays the native side: sends a message by object and method name, with an empty text, then
    /// steps one frame before the test looks at the result.
    /// </summary>
    private void Answer(string method)
    {
        Player.Native.SendMessage(SVADSDK.HostObjectName, method, string.Empty);
        Player.Step(Frame);
    }

    [Fact]
    public void The_close_of_a_shown_advert_runs_its_success_and_a_show_failure_its_failure()
    {
        SVADSDK.Instance.ShowVideoAd(() => _ran.Add("success"), () => _ran.Add("failure"));

        Answer("onShowSuccessCallback");
        Answer("onADCompleteCallback");
        // Neither the shown nor the complete answer runs an action; success waits for the close.
        Assert.Empty(_ran);
        Answer("onADCloseCallback");
        Answer("onShowFailedCallback");

        Assert.Equal(["success", "failure"], _ran);
        Assert.Equal(["showVideoAd"], _bridge.Calls);
    }

    [Fact]
    public void A_second_show_before_the_first_answer_replaces_the_actions_for_both_answers()
    {
        SVADSDK.Instance.ShowVideoAd(() => _ran.Add("first"), () => _ran.Add("first failed"));
        SVADSDK.Instance.ShowInterstitialAd(() => _ran.Add("second"), () => _ran.Add("second failed"));

        // One pair of actions is kept and an answer does not clear it, so both closes run the
        // second show's success.
        Answer("onADCloseCallback");
        Answer("onADCloseCallback");

        Assert.Equal(["second", "second"], _ran);
    }

    [Fact]
    public void Answers_before_any_show_only_write_their_lines()
    {
        // Reading Instance creates the component, so there is a host object for the messages to
        // reach.
        _ = SVADSDK.Instance;
        Answer("onShowFailedCallback");
        Answer("onADCloseCallback");

        Assert.Equal(
            ["onShowFailedCallback", "onShowFailedCallback - failAction is null", "onADCloseCallback", "onADCloseCallback - failAction is null"],
            Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Message));
    }

    [Fact]
    public void A_custom_event_passes_its_map_as_compact_json_or_an_empty_text()
    {
        SVADSDK.Instance.ReportCustomEvent("level", new Dictionary<string, string> { ["n"] = "3" });
        // A null map is sent as an empty text rather than as "null" or "{}", hence the trailing
        // space in the expected line.
        SVADSDK.Instance.ReportCustomEvent("start", null);

        Assert.Equal(["reportCustomEvent level {\"n\":\"3\"}", "reportCustomEvent start "], _bridge.Calls);
    }

    [Fact]
    public void The_bridge_keeps_one_component_across_scene_loads_and_a_second_removes_itself()
    {
        var first = SVADSDK.Instance;
        var second = new GameObject(SVADSDK.HostObjectName).AddComponent<SVADSDK>();
        Player.Step(Frame);

        // Tests the object's conversion to bool, which is false once it is destroyed; the C#
        // reference itself is not null.
        Assert.False(second);
        Assert.Same(first, SVADSDK.Instance);
        Assert.True(SVADSDK.Initialized);
    }
}
