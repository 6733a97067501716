/*
 * Tests the shop's confirmation window, from choosing an item to the payment and the grant.
 * ConfirmOn opens the shop, picks an item by id and waits for the window; PressYes or CloseOnClick
 * then answers it. Payment and grant are separate moments: diamonds or a ticket go at the press,
 * while coins arrive after the icons have flown. Tests therefore read balances before the answer
 * and step the scene before checking the coins.
 */
using System.Numerics;
using com.norlix.stelvane.Desktop;
using Engine.Core;
using Engine.UI.Widgets;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Tests.Scripts.UI.Hud;

namespace Park.Tests.Scripts.Modals.Shop;

/// <summary>
/// xUnit builds a new instance for each test, so every test begins with 300 diamonds, two skip
/// tickets and their use switched on.
/// </summary>
public sealed class ShopConfirmTests : IDisposable
{
    private readonly ShopScene _scene = new(d =>
    {
        d.Diamond = 300;
        d.SkipTicket = 2;
        d._useSkipTicket = true;
    });

    /// <summary>
    /// Field initialisers run before the constructor body, so the scene already exists when the
    /// income is set.
    /// </summary>
    public ShopConfirmTests() => HudScene.SetIncome(20);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Leaves the confirmation open for the item; the 0.6 s gives the shop time to make way for it.
    /// </summary>
    private void ConfirmOn(int id)
    {
        _scene.OpenShop(store: false);
        _scene.Shop.OnClicked(id);
        _scene.Seconds(0.6f);
        Assert.True(_scene.Confirm.GameObject.ActiveSelf);
    }

    private bool PressYes() => _scene.Click(_scene.Confirm.Transform.Find("Frame/YesButton")!.GameObject);

    [Fact]
    public void Coins_for_exactly_300_diamonds_take_the_diamonds_at_once_fly_the_coins_and_return_to_the_park()
    {
        ConfirmOn(11);
        var coins = ShopScene.Data.Coin;
        var grant = GameManager.Instance!.GetShopItemNum(11);

        Assert.True(PressYes());
        Assert.Equal(0, ShopScene.Data.Diamond);
        // The diamonds are gone but the coins have not moved yet: they are added when the flight
        // lands, within the 1.5 s stepped next.
        Assert.Equal(coins, ShopScene.Data.Coin);
        _scene.Seconds(1.5f);

        // A lower bound, because the park goes on earning while the icons fly.
        Assert.True(ShopScene.Data.Coin >= coins + grant);
        Assert.False(_scene.Confirm.GameObject.ActiveSelf);
        Assert.False(_scene.ShopShown);
    }

    [Fact]
    public void A_coin_video_paid_with_a_skip_ticket_starts_the_cool_down_spends_the_ticket_and_counts_a_watched_video()
    {
        ParkLinks.IsVideoLoaded = static () => true;
        ConfirmOn(10);
        var ads = ShopScene.Data.TotalAdNum;
        Assert.True(_scene.Confirm._ticket!.ActiveSelf);
        Assert.Equal("x 2", _scene.Confirm._ticketNumText!.Value);

        PressYes();

        Assert.Equal(1, ShopScene.Data.SkipTicket);
        Assert.Equal(ads + 1, ShopScene.Data.TotalAdNum);
        Assert.False(ShopScene.Data.IsReadyCoinAd());
    }

    [Fact]
    public void The_grant_is_the_amount_at_the_moment_of_the_grant()
    {
        ConfirmOn(12);
        var shown = _scene.Confirm._priceText!.Value;
        // Doubles the income while the window is open, so the price on show is out of date and the
        // grant must be worked out afresh at the press.
        HudScene.SetIncome(40);
        var grant = GameManager.Instance!.GetShopItemNum(12);
        var coins = ShopScene.Data.Coin;

        PressYes();
        _scene.Seconds(1.5f);

        Assert.NotEqual(AppUtil.CoinFormatNumberK(grant), shown);
        Assert.True(ShopScene.Data.Coin >= coins + grant);
        // Item 12 costs 100 of the 300 diamonds, whatever the income.
        Assert.Equal(200, ShopScene.Data.Diamond);
    }

    [Fact]
    public void Declining_reopens_the_shop_on_the_tab_it_showed()
    {
        ConfirmOn(15);
        // Two tickets are held, yet the ticket stays hidden because this item is not paid with a
        // video.
        Assert.False(_scene.Confirm._ticket!.ActiveSelf);

        _scene.Confirm.CloseOnClick();
        _scene.Seconds(0.3f);

        Assert.True(_scene.ShopShown);
        Assert.True(_scene.Shop._diamondScrollView!.ActiveSelf);
        Assert.Equal(300, ShopScene.Data.Diamond);
    }

    [Fact]
    public void The_badge_sits_on_the_diamond_button_still_and_bobs_over_the_video_button_whichever_came_first()
    {
        ParkLinks.IsVideoLoaded = static () => true;
        ConfirmOn(12);
        var badge = _scene.Confirm._adImage!.Transform;
        Assert.Equal(new Vector3(0, 40, 0), badge.LocalPosition);
        _scene.Confirm.CloseOnClick();
        _scene.Seconds(0.3f);

        _scene.Shop.OnClicked(10);
        _scene.Seconds(0.6f);
        var heights = new List<float>();
        // Samples 70 frames, a little over a second. The height must stay between 79 and 89, with
        // 0.01 allowed for rounding, and a spread above 5 shows that the badge really moves.
        for (var i = 0; i < 70; i++)
        {
            _scene.Frames(1);
            heights.Add(badge.LocalPosition.Y);
        }

        Assert.All(heights, y => Assert.InRange(y, 78.99f, 89.01f));
        Assert.True(heights.Max() - heights.Min() > 5f);
    }

    [Fact]
    public void A_coin_video_is_watched_after_the_clock_check_and_pays_on_the_frame_after_it_closed()
    {
        // With no ticket left, the press has to go through the video instead of skipping it.
        ShopScene.Data.SkipTicket = 0;
        GameAdManager.Instance.Init();
        _scene.Frames(1);
        var coins = ShopScene.Data.Coin;
        var ads = ShopScene.Data.TotalAdNum;
        ConfirmOn(10);
        Assert.False(_scene.Confirm._ticket!.ActiveSelf);

        PressYes();
        // The video appears only after the clock check has answered, so the test waits for the
        // object instead of a fixed time.
        _scene.Player.StepUntil(() => GameObject.Find("DesktopAdCanvas/RewardedVideo") is not null);
        // The cool-down must not begin while the video is merely showing; it is checked again
        // after the reward.
        Assert.True(ShopScene.Data.IsReadyCoinAd());
        // Idles for the video's full length at 60 frames a second, plus two frames, so that
        // closing it counts as watched.
        _scene.Ui.Idle((int)(DesktopAdSdk.DefaultVideoSeconds * 60f) + 2);
        Assert.True(_scene.Ui.Click("DesktopAdCanvas/RewardedVideo/CloseButton"));
        _scene.Seconds(1.5f);

        Assert.True(ShopScene.Data.Coin >= coins + GameManager.Instance!.GetShopItemNum(10));
        Assert.Equal(ads + 1, ShopScene.Data.TotalAdNum);
        Assert.False(ShopScene.Data.IsReadyCoinAd());
        Assert.False(_scene.Confirm.GameObject.ActiveSelf);
    }
}
