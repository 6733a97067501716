/*
 * Checks how `GameEventMgr` delivers events, which are addressed by an id together with a layer.
 * Tests subscribe the two recording methods or a lambda, send, and compare `_calls` with the
 * expected order. The results of `Subscribe` and `Send` are checked as well, since they tell a
 * refused or unknown event from one that was accepted.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;

namespace Framework.Tests.Events;

public sealed class GameEventMgrTests : FrameworkTest
{
    private static GameEventMgr Bus => GameEventMgr.Instance;

    private readonly List<string> _calls = new();

    /// <summary>
    /// A listener gets one number made from layer and id. The expected keys fit a layer base plus
    /// the id: 132072 is 2 * 65536 + 1000, while the kernel layer adds nothing, so its key 1002 is
    /// the bare id.
    /// </summary>
    [Theory]
    [InlineData(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, 132072)]
    [InlineData(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, 132073)]
    [InlineData(TGlobalEvents.APP_ISBACKGROUND, TEventLayer.LayerEnum.KERNEL_EVT, 1002)]
    [InlineData(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT, 1003)]
    public void Listeners_receive_the_combined_key_and_the_parameters(TGlobalEvents id, TEventLayer.LayerEnum layer, int key)
    {
        var received = new List<(int Key, object[] Param)>();
        Bus.Subscribe(id, (k, p) => received.Add((k, p)), layer);
        var param = new object[] { "x" };

        Assert.True(Bus.Send(id, layer, param));

        Assert.Equal([(key, param)], received);
    }

    [Fact]
    public void An_event_reaches_only_the_listeners_of_its_own_id_and_layer()
    {
        Bus.Subscribe(TGlobalEvents.APP_ISBACKGROUND, Background, TEventLayer.LayerEnum.KERNEL_EVT);
        Bus.Subscribe(TGlobalEvents.APP_ISFOCUS, Focus, TEventLayer.LayerEnum.KERNEL_EVT);

        Bus.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT, []);
        // The same id is sent on a layer where nobody listens: `Focus` must not run a second time,
        // and the result is false.
        var otherLayer = Bus.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.UI_EVT, []);

        Assert.Equal(["focus"], _calls);
        Assert.False(otherLayer);
    }

    /// <summary>
    /// Each mention of `Background` creates a new delegate, but delegates with the same target and
    /// method are equal. The second subscription is therefore recognised, refused with false and a
    /// warning, and the event arrives once.
    /// </summary>
    [Fact]
    public void The_same_method_of_the_same_object_subscribes_once()
    {
        Assert.True(Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Background, TEventLayer.LayerEnum.AUDIO_EVT));
        Assert.False(Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Background, TEventLayer.LayerEnum.AUDIO_EVT));

        Bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, []);

        Assert.Equal(["background"], _calls);
        Assert.True(Logged(LogLevel.Warning, "Already Register Same Event:PAUSE_GAME"));
    }

    /// <summary>
    /// The limit is inclusive: 65536 works and 65537 does not. `Subscribe` and `Send` each log the
    /// refusal, which makes the two expected messages.
    /// </summary>
    [Fact]
    public void Ids_up_to_65536_are_accepted_and_larger_ones_refused()
    {
        Assert.True(Bus.Subscribe(65536, Background, TEventLayer.LayerEnum.KERNEL_EVT));
        Assert.True(Bus.Send(65536, TEventLayer.LayerEnum.KERNEL_EVT, []));

        Assert.False(Bus.Subscribe(65537, Background, TEventLayer.LayerEnum.KERNEL_EVT));
        Assert.False(Bus.Send(65537, TEventLayer.LayerEnum.KERNEL_EVT, []));
        Assert.Equal(2, CountLogged("键值超出TEventLayer的极限范围:65537"));
    }

    [Fact]
    public void A_listener_that_unsubscribes_itself_does_not_stop_the_others()
    {
        // Declared before the lambda is assigned, so that the lambda can refer to itself when
        // unsubscribing.
        OnEvent? once = null;
        once = (_, _) =>
        {
            _calls.Add("once");
            Bus.Unsubscribe(TGlobalEvents.LIVE_GAME, once!, TEventLayer.LayerEnum.AUDIO_EVT);
        };
        Bus.Subscribe(TGlobalEvents.LIVE_GAME, once, TEventLayer.LayerEnum.AUDIO_EVT);
        Bus.Subscribe(TGlobalEvents.LIVE_GAME, Focus, TEventLayer.LayerEnum.AUDIO_EVT);

        Bus.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, []);
        Bus.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, []);

        // The first send reaches both listeners although the list changes during delivery; the
        // second reaches only `Focus`.
        Assert.Equal(["once", "focus", "focus"], _calls);
    }

    /// <summary>
    /// Unsubscribing the last listener leaves the event known, so `Send` still answers true while
    /// calling nobody. The result therefore does not prove that anyone received the event.
    /// </summary>
    [Fact]
    public void Send_answers_false_only_when_the_event_never_had_a_listener()
    {
        Assert.False(Bus.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT, []));

        Bus.Subscribe(TGlobalEvents.UI_LOCALIZE, Focus, TEventLayer.LayerEnum.UI_EVT);
        Bus.Unsubscribe(TGlobalEvents.UI_LOCALIZE, Focus, TEventLayer.LayerEnum.UI_EVT);

        Assert.True(Bus.Send(TGlobalEvents.UI_LOCALIZE, TEventLayer.LayerEnum.UI_EVT, []));
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Unlike unsubscribing, a clean-up makes the event unknown again, so `Send` goes back to
    /// false. The same id on the gameplay layer must keep working until `CleanUpAll`; its single
    /// delivery is the one "focus" recorded.
    /// </summary>
    [Fact]
    public void CleanUp_drops_one_layer_and_CleanUpAll_every_layer()
    {
        Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Background, TEventLayer.LayerEnum.AUDIO_EVT);
        Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Focus, TEventLayer.LayerEnum.GAMEPLAY_EVT);

        Bus.CleanUp(TEventLayer.LayerEnum.AUDIO_EVT);

        Assert.False(Bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT, []));
        Assert.True(Bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.GAMEPLAY_EVT, []));

        Bus.CleanUpAll();

        Assert.False(Bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.GAMEPLAY_EVT, []));
        Assert.Equal(["focus"], _calls);
    }

    private void Background(int key, object[] param) => _calls.Add("background");

    private void Focus(int key, object[] param) => _calls.Add("focus");
}
