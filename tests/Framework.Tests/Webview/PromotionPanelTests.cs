/*
 * Runs the promotion panel against a local HTTP server that serves the item list and the pictures,
 * with a link opener that records links instead of opening them. Open publishes a list and shows
 * the panel, StepUntil advances frames while the downloads run, and the tests then look at the
 * buttons, the server's request log and the count of close calls. The constructor must set up the
 * player before a panel is shown, because the service address comes from its settings.
 */
using com.norlix.stelvane.webview;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform.Links;
using Engine.Rendering;
using Engine.UI.Events;
using TestSupport;

namespace Framework.Tests.Webview;

public sealed class PromotionPanelTests : FrameworkTest
{
    private readonly LoopbackHttpServer _service = new();
    private readonly RecordingLinkOpener _links = new();
    private int _closed;

    /// <summary>
    /// Replaces the base class's player with one whose service setting points at the local server.
    /// The link opener belongs to a player, so it is attached after the swap.
    /// </summary>
    public PromotionPanelTests()
    {
        Player = NewPlayer(settings: s => s.With(SimpleWebview.ServiceSetting, _service.BaseUrl));
        LinkOpening.Of(Player).Opener = _links;
        _service.Serve("/pics/wide.png", TestPictures.Png(1000, 500));
        _service.Serve("/pics/small.png", TestPictures.Png(3, 2));
    }

    /// <summary>
    /// Picture paths get the server's address put in front while links stay as given. Nothing is
    /// escaped, so the arguments must not contain quotes or backslashes.
    /// </summary>
    private string List(params (string Link, string Image)[] items)
        => "{\"Items\":[" + string.Join(",", items.Select(i => $"{{\"Link\":\"{i.Link}\",\"Image\":\"{_service.BaseUrl}{i.Image}\"}}")) + "]}";

    private SimpleWebview? Panel => GameObject.Find(SimpleWebview.HolderName)?.GetComponentInChildren<SimpleWebview>();

    /// <summary>
    /// The list has to be served before the panel is shown, since the panel requests it by itself.
    /// The callback counts closes.
    /// </summary>
    private void Open(string body)
    {
        _service.Serve("/ads/", body);
        SimpleWebview.ShowWebviewInformation("com.example.park", "desktop", Engine.Runtime.RuntimePlatform.Desktop, () => _closed++);
    }

    /// <summary>
    /// Downloads take real time while the panel lives in game time, so each round steps one frame
    /// and then sleeps a millisecond. It gives up after 3000 rounds and fails the test.
    /// </summary>
    private void StepUntil(Func<bool> done)
    {
        for (var i = 0; i < 3000 && !done(); i++)
        {
            Player.Step(Frame);
            Thread.Sleep(1);
        }

        Assert.True(done(), "The panel did not get there in time.");
    }

    [Fact]
    public void A_list_trimmed_of_its_trailing_semicolon_shows_one_button_per_item_sized_to_its_picture()
    {
        Open(List(("https://example.com/a", "/pics/wide.png"), ("https://example.com/b", "/pics/small.png")) + "\n;,");
        StepUntil(() => Panel is { isClickable: true } p && p.viewButtons.All(b => b.GameObject.ActiveSelf));

        // The address carries p=android even though the desktop platform was passed in; b and c
        // hold the first two arguments of the call.
        Assert.Contains(_service.Requests, r => r == "/ads/?p=android&b=com.example.park&f=json&v=2&c=desktop");
        var sizes = Panel!.viewButtons.Select(b => ((Engine.UI.Layout.RectTransform)b.Transform).SizeDelta).ToArray();
        Assert.Equal(new System.Numerics.Vector2(800, 400), sizes[0]);
        // Buttons are 800 wide and their height follows the picture's shape: 1000x500 gives 400,
        // and 3x2 gives 800 * 2 / 3 = 533.3, cut to 533.
        Assert.Equal(new System.Numerics.Vector2(800, 533), sizes[1]);
        Assert.Equal("[WebBtn]https://example.com/a", Panel.viewButtons[0].GameObject.Name);
        Assert.Equal(0, _closed);
    }

    /// <summary>
    /// The first string of each row only labels a failed assertion; the second is the body served
    /// as the list.
    /// </summary>
    public static TheoryData<string, string> BadLists() => new()
    {
        { "a leading blank", " {\"Items\":[]}" },
        { "a byte-order mark", "\uFEFF{\"Items\":[]}" },
        { "an empty list", "{\"Items\":[]}" },
        { "a list cut short", "{\"Items\":[{\"Link\":\"https://x\",\"Image\":\"ht}" },
        { "a wrongly typed list", "{\"Items\":\"https://x\"}" },
        { "a wrongly typed field", "{\"Items\":[{\"Link\":1,\"Image\":\"https://x\"}]}" },
        { "an empty item", "{\"Items\":[null]}" },
        { "a huge list", "{\"Items\":[" + string.Join(",", Enumerable.Repeat("{\"Link\":\"https://x\",\"Image\":\"https://x\"}", 5000)) + "]}" },
        { "no list at all", "<html>moved</html>" },
    };

    [Theory]
    [MemberData(nameof(BadLists))]
    public void A_bad_list_closes_the_panel_with_an_error_line_and_its_close_action(string what, string body)
    {
        Open(body);
        StepUntil(() => _closed > 0);
        // The extra frames give a second close call the chance to show up, and let the panel leave
        // the scene.
        Player.StepFrames(2, Frame);
        Assert.True(Logged(LogLevel.Error, "Url is not reachable " + _service.BaseUrl + "/ads/?p=android&b=com.example.park&f=json&v=2&c=desktop skip loading"), what);
        Assert.Equal(1, _closed);
        Assert.Null(Panel);
        Assert.DoesNotContain(_service.Requests, r => r.StartsWith("/pics/", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_service_address_nothing_shows_and_nothing_is_asked()
    {
        // This player has no service setting, so the close action must run within the call itself,
        // before any frame is stepped.
        Player = NewPlayer();
        SimpleWebview.ShowWebviewInformation("com.example.park", "desktop", Engine.Runtime.RuntimePlatform.Desktop, () => _closed++);
        Assert.Equal(1, _closed);
        Assert.Null(GameObject.Find(SimpleWebview.HolderName));
        Assert.Empty(_service.Requests);
    }

    [Fact]
    public void A_picture_that_is_not_one_leaves_its_button_hidden_and_the_others_work()
    {
        _service.Serve("/pics/fake.png", "<html>not a picture</html>");
        Open(List(("https://example.com/a", "/pics/fake.png"), ("https://example.com/b", "/pics/small.png")));
        // The two downloads may finish in either order, so the wait covers both the good button
        // appearing and the refusal being logged.
        StepUntil(() => Panel is { } p && p.viewButtons.Count == 2 && p.viewButtons[1].GameObject.ActiveSelf && Lines.Exists(l => l.Message.StartsWith("[BriscaAdAdc] The promotion picture was refused", StringComparison.Ordinal)));
        Assert.False(Panel!.viewButtons[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void Close_acts_only_after_the_first_fifth_of_a_second_and_only_once()
    {
        Open(List(("https://example.com/a", "/pics/small.png")));
        // A filled Url shows that the panel has started; the first close comes too early and is
        // ignored. After another 0.25 s, past the 0.2 s limit, one of the two clicks counts.
        StepUntil(() => Panel is { } p && p.Url.Length > 0);
        var panel = Panel!;
        panel.OnCloseButton_Clicked();
        Assert.Equal(0, _closed);
        Player.RunFor(0.25f, Frame);
        panel.OnCloseButton_Clicked();
        panel.OnCloseButton_Clicked();
        Assert.Equal(1, _closed);
        Player.StepFrames(1, Frame);
        Assert.Null(Panel);
    }

    [Fact]
    public void Taps_count_once_each_half_second_of_game_time_and_open_only_web_links()
    {
        var button = new GameObject("Item").AddComponent<GViewButton>();
        button.GameObject.AddComponent<Engine.UI.Graphics.RawImage>();
        button.IsClickable = true;
        var tap = new PointerEventData();
        Player.StepFrames(60, Frame);

        button.pUrl = "HTTPS://Example.com/Game";
        button.OnPointerClick(tap);
        button.OnPointerClick(tap);
        // The second tap falls in the same frame as the first and the third 0.3 s later, both
        // inside the half second, so one link is opened.
        Player.RunFor(0.3f, Frame);
        button.OnPointerClick(tap);
        Assert.Single(_links.Opened);
        // The Uri class lowercases the scheme and host but keeps the case of the path.
        Assert.Equal("https://example.com/Game", _links.Opened[0].AbsoluteUri);

        foreach (var link in new[] { "market://details?id=x", "javascript:alert(1)", "file:///etc/passwd" })
        {
            // Waiting out the half second first makes sure that the link itself is refused and not
            // merely the tap.
            Player.RunFor(0.5f, Frame);
            button.pUrl = link;
            button.OnPointerClick(tap);
        }

        Assert.Single(_links.Opened);
        Assert.True(Logged(LogLevel.Error, "[SimpleWebview] openHPLink: call method error."));
    }

    public override void Dispose()
    {
        _service.Dispose();
        base.Dispose();
    }
}
