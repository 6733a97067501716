/*
 * Checks what the shop window shows and when it opens, closes or hands over to the confirm window.
 * Tests set up the save data, the fake clock or a ParkLinks hook, call the window's handlers or
 * its buttons, step the player, and read the built rows, the toast and the collected sounds.
 * Cool-downs follow the scene's fake clock, which tests advance by hand, while window animations
 * and delays need Seconds or Frames. Settings that affect how the rows are built must be in place
 * before the ShopScene is constructed, so such tests dispose the first scene and build another.
 */
using Engine.Core;
using Engine.InputSystem;
using Engine.Platform.Links;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.Modals.Shop;

namespace Park.Tests.Scripts.Modals.Shop;

public sealed class ShopWindowTests : IDisposable
{
    /// <summary>
    /// One diamond short of the 300 that item 11 needs, so a single-step change of the balance
    /// crosses the limit.
    /// </summary>
    private ShopScene _scene = new(d => d.Diamond = 299);

    public void Dispose() => _scene.Dispose();

    private Text Label(int row, string path) => _scene.RowPart(row, path).GetComponent<Text>()!;

    /// <summary>
    /// Disposes before constructing, because both steps reset the shared ParkLinks hooks and a late
    /// Dispose would undo the new scene's setup.
    /// </summary>
    private void Restart(Action<DataManager>? prepare = null, string language = "en-US")
    {
        _scene.Dispose();
        _scene = new ShopScene(prepare, language: language);
    }

    [Fact]
    public void A_coin_video_started_899_seconds_ago_shows_one_second_left_and_at_900_it_is_free_again()
    {
        ShopScene.Data.StartCoinAd();
        // The cool-down is 900 seconds, so 900 - 899 = 1 leaves "00:01" on the label.
        _scene.Clock.Advance(TimeSpan.FromSeconds(899));
        _scene.OpenShop(store: false);
        var button = _scene.RowPart(0, "LeftButton");

        Assert.Equal("00:01", Label(0, "LeftButton/Text").Value);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Equal("shop_button_0", button.GetComponent<Image>()!.Sprite!.Name);

        _scene.Clock.Advance(TimeSpan.FromSeconds(1));
        // The open shop refreshes its rows as frames run; moving the clock alone would leave the
        // old label.
        _scene.Frames(1);
        Assert.Equal(TextLookup.GetString("free"), Label(0, "LeftButton/Text").Value);
        Assert.True(button.GetComponent<Button>()!.Interactable);
        Assert.Equal("shop_button_1", button.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void With_the_china_switch_the_store_tab_holds_only_the_free_diamond_video()
    {
        _scene.Dispose();
        // Must stand between the two scenes: Dispose puts the hook back to its default, and the
        // constructor builds the scene with whatever the hook says.
        DataBankHooks.IsCn = static () => true;
        _scene = new ShopScene();
        _scene.OpenShop();

        // This content belongs to the store tab, although _diamondScrollView is the item tab's
        // view.
        var content = _scene.Shop._diamondContent!.Transform;
        // Two product rows and the footer. The list of rows holds 4 because the item tab's two
        // rows come first.
        Assert.Equal(3, content.Children.Count);
        Assert.Equal(4, _scene.Shop._details.Count);
        string[] hidden = ["CenterBack", "CenterButton", "CenterImage", "CenterNumText", "RightBack", "RightButton", "RightImage", "RightNumText"];
        Assert.All(hidden, part => Assert.False(_scene.RowPart(2, part).ActiveSelf));
        // Replacing Center by Left turns the list into the left and right parts, so row 3 has both
        // of those products hidden while row 2 keeps its left one.
        Assert.All(hidden.Select(p => p.Replace("Center", "Left", StringComparison.Ordinal)), part => Assert.False(_scene.RowPart(3, part).ActiveSelf));
        Assert.True(_scene.RowPart(2, "LeftButton").ActiveSelf);
    }

    /// <summary>
    /// Korean falls back to English for the refund page, and zh-CN is sent to the zh-Hant page.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true, "ja")]
    [InlineData("en-US", false, "en")]
    [InlineData("ko-KR", false, "en")]
    [InlineData("zh-CN", false, "zh-Hant")]
    public void The_footer_shows_the_legal_notice_only_in_japanese_and_the_refund_page_in_the_display_language(string language, bool tokutei, string hl)
    {
        Restart(language: language);
        var opened = new RecordingLinkOpener();
        // The recorder takes the place of the player's link opener, so the address can be checked.
        LinkOpening.Of(_scene.Player).Opener = opened;
        _scene.OpenShop();

        var footer = _scene.Shop._diamondContent!.Transform.Children[^1];
        Assert.Equal(tokutei, footer.Find("TokuteiButton")!.GameObject.ActiveSelf);
        if (!tokutei)
        {
            // With the legal notice hidden, the refund button moves to the middle of the footer.
            Assert.Equal(0f, footer.Find("RefundButton")!.LocalPosition.X);
        }

        footer.Find("RefundButton")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.EndsWith("?hl=" + hl, Assert.Single(opened.Opened).AbsoluteUri, StringComparison.Ordinal);
    }

    [Fact]
    public void Too_few_diamonds_flash_the_price_and_enough_close_the_shop_and_open_the_confirmation_half_a_second_later()
    {
        _scene.OpenShop(store: false);
        var price = Label(0, "CenterButton/Text");

        // Item 11 is the centre product of row 0. At 299 diamonds the click only turns its price
        // red and plays the error sound.
        _scene.Shop.OnClicked(11);
        Assert.Equal(new Color(1, 0, 0, 1), price.Color);
        Assert.Contains("error", _scene.Sounds);
        Assert.True(_scene.ShopShown);

        ShopScene.Data.Diamond = 300;
        _scene.Shop.OnClicked(11);
        // The checks at 0.4 s and 0.55 s bracket the half-second delay: the shop is already gone
        // at the first, and the confirm window is open only at the second.
        _scene.Seconds(0.4f);
        Assert.False(_scene.ShopShown);
        Assert.False(_scene.Confirm.GameObject.ActiveSelf);
        _scene.Seconds(0.15f);
        Assert.True(_scene.Confirm.GameObject.ActiveSelf);
        Assert.Equal(11, _scene.Confirm._index);
    }

    [Fact]
    public void Video_items_wait_for_their_cool_down_and_for_a_loaded_video()
    {
        _scene.OpenShop();
        ParkLinks.IsVideoLoaded = static () => false;
        _scene.Shop.OnClicked(0);
        Assert.Equal(TextLookup.GetString("movie_wait"), Toast.CurrentText);

        ParkLinks.IsVideoLoaded = static () => true;
        ShopScene.Data.StartDiamondAd();
        _scene.Shop.OnClicked(0);
        // Longer than the half-second hand-over to the confirm window, so a click wrongly accepted
        // during the cool-down would have closed the shop by now.
        _scene.Seconds(0.6f);
        Assert.True(_scene.ShopShown);

        _scene.Clock.Advance(TimeSpan.FromSeconds(900));
        _scene.Shop.OnClicked(0);
        _scene.Seconds(0.6f);
        Assert.Equal(0, _scene.Confirm._index);
    }

    [Fact]
    public void The_shop_opens_only_after_the_tutorial_and_on_a_confirmed_clock()
    {
        ShopScene.Data._tutorialState = 10;
        _scene.Shop.OpenIAP();
        // Leaves time for a clock check to answer, so a shop that is still closed was held back by
        // the tutorial state.
        _scene.Seconds(1f);
        Assert.False(_scene.ShopShown);

        _scene.Sounds.Clear();
        // A rejected clock still gives the click sound but opens nothing.
        _scene.Shop.CheckOpenDiamond(DeviceTimeCheckerResult.NG);
        Assert.False(_scene.ShopShown);
        Assert.Equal(["click"], _scene.Sounds);

        ShopScene.Data._tutorialState = Config.TUTORIAL_END_NUM;
        _scene.Shop.OpenDiamond();
        // OpenDiamond starts a clock check whose answer arrives some frames later, so the test
        // steps until the shop shows instead of counting frames.
        _scene.Player.StepUntil(() => _scene.ShopShown);
        Assert.True(_scene.Shop._diamondScrollView!.ActiveSelf);
        Assert.False(_scene.Shop._iapScrollView!.ActiveSelf);
    }

    [Fact]
    public void The_hud_buttons_open_the_store_tab_and_the_heart_plus_the_item_tab()
    {
        var hud = Park.Scripts.UI.Hud.UIManager.Instance!;
        hud._headerHeartButton!.GetComponent<Button>()!.OnClick.Invoke();
        _scene.Player.StepUntil(() => _scene.ShopShown);
        Assert.True(_scene.Shop._diamondScrollView!.ActiveSelf);

        _scene.Shop.Close(false);
        // Lets the closing animation finish; while the shop is still active, the next StepUntil
        // would return at once and prove nothing.
        _scene.Seconds(0.3f);
        hud._shopButton!.GetComponent<Button>()!.OnClick.Invoke();
        _scene.Player.StepUntil(() => _scene.ShopShown);
        Assert.True(_scene.Shop._iapScrollView!.ActiveSelf);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 600)]
    [InlineData(400, 960)]
    public void The_shop_stays_whole_in_windows_of_any_shape(int width, int height)
    {
        Screen.SetSize(width, height);
        _scene.OpenShop();
        // Screen rectangles are only current after a layout pass for the new window size.
        UiSystem.Current.RefreshLayout();

        foreach (var part in new[] { "Frame", "Frame/TitleBgImage", "Frame/CloseButton" })
        {
            var rect = ((RectTransform)_scene.Shop.Transform.Find(part)!).ScreenRect;
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= width && rect.Y + rect.Height <= height, $"{part} {rect} in {width}x{height}");
        }
    }
}
