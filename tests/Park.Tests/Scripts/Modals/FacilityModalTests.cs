/*
 * Checks the facility list itself: what a row shows when built, next to build or locked, and what
 * its buttons do at the limits, without money, while held and while the list closes. Built sets
 * the starting levels, ParkWindows brings up the scene, and Shown turns a row into a list of its
 * visible parts that can be compared at once. Most presses call the window's handlers, while the
 * hold and closing tests go through the pointer driver, where layout and position matter. The park
 * keeps earning during a test, so coins are compared as a lower bound.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Behaviours;

namespace Park.Tests.Scripts.Modals;

public sealed class FacilityModalTests
{
    /// <summary>
    /// Levels go to facilities from index 0 upward, each with grade 1. Facilities beyond the array
    /// are left as they were, so the array's length decides which one is next to build.
    /// </summary>
    private static void Built(DataManager data, params int[] levels)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            data._facilityLv[i] = levels[i];
            data._facilityGrade[i] = 1;
        }
    }

    /// <summary>
    /// Shown filters this array and keeps its order, so the lists the tests expect must follow the
    /// same order.
    /// </summary>
    private static readonly string[] Parts =
        ["TypeBgImage", "StaffBgImage", "UpgradeBgImage", "LvupBgImage", "LvupButton", "BuildingImage", "UnlockText", "BuildingBgImage/UnlockDetailText"];

    private static string[] Shown(ParkWindows w, int row) => Parts.Where(part => w.Row(row, part).ActiveSelf).ToArray();

    [Fact]
    public void Facilities_are_built_in_order_and_each_locked_row_names_the_one_before()
    {
        // With facilities 0 and 1 built, row 2 is the one that can be built and row 3 is the first
        // locked one.
        using var w = new ParkWindows(data => Built(data, 5, 3));
        w.Facility.Open(true);
        w.Frames(1);
        var game = w.Park.Game;

        Assert.Equal(["TypeBgImage", "StaffBgImage", "UpgradeBgImage", "LvupBgImage", "LvupButton", "BuildingImage"], Shown(w, 1));
        Assert.Equal("buildings_bg", w.Row(1, "BgImage").GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(["LvupButton", "BuildingImage", "UnlockText"], Shown(w, 2));
        Assert.Equal("buildings_bg_lock", w.Row(2, "BgImage").GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(Color.FromBytes(100, 100, 100), w.Row(2, "BuildingImage").GetComponent<Image>()!.Color);
        foreach (var locked in new[] { 3, 12, 22 })
        {
            // A locked row shows only its hint, which names the facility just before it: row 3
            // names facility 2.
            Assert.Equal(["BuildingBgImage/UnlockDetailText"], Shown(w, locked));
            var expected = game.GetString("target_unlock").Replace("{name}", game.GetString("facility_" + (locked - 1)), StringComparison.Ordinal);
            Assert.Equal(expected, w.Label(w.Row(locked), "BuildingBgImage/UnlockDetailText"));
        }

        Assert.Equal("Lv.3", w.Label(w.Row(1), "TypeBgImage/LvText"));
        Assert.Equal(["click"], w.Sounds);
    }

    [Theory]
    [InlineData("level")]
    [InlineData("grade")]
    public void The_last_level_and_grade_show_their_mark_and_further_presses_change_nothing(string what)
    {
        using var w = new ParkWindows(data =>
        {
            Built(data, 999);
            data._facilityGrade[0] = 49;
            data.Coin = BigInteger.Pow(10, 60);
            data.Heart = 100_000;
        });
        w.Facility.Open(false);
        w.Frames(1);
        var level = what == "level";
        // Both values start one step below the top, 999 of 1000 levels and 49 of 50 grades. The
        // first press reaches the top and the second must do nothing, though money is plentiful.
        for (var i = 0; i < 2; i++)
        {
            if (level)
            {
                w.Facility.LvupOnClick(0);
            }
            else
            {
                w.Facility.UpgradeOnClick(0);
            }
        }

        Assert.Equal(level ? 1000 : 999, w.Data.GetFacilityLv(0));
        Assert.Equal(level ? 49 : 50, w.Data.GetFacilityGrade(0));
        Assert.Equal(level, w.Row(0, "LvupBgImage/MaxLvImage").ActiveSelf);
        Assert.Equal(!level, w.Row(0, "LvupButton").ActiveSelf);
        Assert.Equal(!level, w.Row(0, "UpgradeBgImage/MaxUpgradeImage").ActiveSelf);
    }

    [Theory]
    [InlineData("level", "LvupButton/LvupPriceText")]
    [InlineData("grade", "UpgradeBgImage/UpgradeButton/UpgradePriceText")]
    public void A_purchase_the_player_cannot_pay_only_flashes_the_price(string what, string price)
    {
        using var w = new ParkWindows(data =>
        {
            // With 5 coins and 1 heart, neither the next level nor the next grade can be paid for.
            Built(data, 10);
            data.Coin = 5;
            data.Heart = 1;
        });
        w.Facility.Open(false);
        w.Frames(1);
        if (what == "level")
        {
            w.Facility.LvupOnClick(0);
        }
        else
        {
            w.Facility.UpgradeOnClick(0);
        }

        // The park's income keeps adding coins; nothing was spent.
        Assert.Equal((10, 1, 1), (w.Data.GetFacilityLv(0), w.Data.GetFacilityGrade(0), (int)w.Data.Heart));
        Assert.True(w.Data.Coin >= 5);
        // The price turns red at once, and after 0.6 s it must have its usual colour again, which
        // is read from the text's own animation.
        Assert.Equal(new Color(1, 0, 0, 1), w.Row(0, price).GetComponent<Text>()!.Color);
        Assert.Contains("error", w.Sounds);
        Assert.True(w.Facility.GameObject.ActiveSelf);
        w.Seconds(0.6f);
        Assert.Equal(w.Row(0, price).GetComponent<TextAnimation>()!._color, w.Row(0, price).GetComponent<Text>()!.Color);
    }

    // Coins for exactly three levels of a late facility, whose price dwarfs the income of a few seconds: a hold
    // buys on the press and at each repeat, then flashes the price at every further repeat.
    [Fact]
    public void Holding_the_level_up_button_repeats_faster_and_faster_until_the_coins_run_out()
    {
        const int late = 19;
        var prices = BigInteger.Zero;
        using var w = new ParkWindows(data =>
        {
            Built(data, Enumerable.Repeat(1, late + 1).ToArray());
            // The price depends on the current level, so the level is stepped through 1, 2 and 3
            // to add up the three purchases, then put back to 1.
            for (var level = 1; level <= 3; level++)
            {
                data._facilityLv[late] = level;
                prices += data.GetFacilityLvupPrice(late);
            }

            data._facilityLv[late] = 1;
            data.Coin = prices;
        });
        w.Facility.Open(false);
        w.Frames(1);

        // Scrolled so that its row is the top one.
        UiSystem.Current.RefreshLayout();
        var content = (RectTransform)w.Facility._content.Transform;
        // Moving the content by the distance between row 0 and the late row brings that row to the
        // top, and the clamp keeps it within the scroll range. This needs the refreshed layout,
        // and the pointer needs the button in view.
        content.AnchoredPosition = new Vector2(0f, ((RectTransform)w.Row(0).Transform).AnchoredPosition.Y - ((RectTransform)w.Row(late).Transform).AnchoredPosition.Y);
        w.Facility._scrollRect.ClampContent();
        var firings = new List<int>();
        var seen = 0;
        w.Driver.PointerDown(UiTestDriver.CentreOf(ParkWindows.ListPath + "FacilityDetail" + late + "/LvupButton"));
        // Frame 0 is the press itself, so time moves on only from frame 1.
        for (var frame = 0; frame <= 123; frame++)
        {
            if (frame > 0)
            {
                w.Driver.Idle();
            }

            // Counts purchases and refusals together: levels gained since level 1 plus error
            // sounds. A rise marks the frame in which the button fired.
            var now = w.Data.GetFacilityLv(late) - 1 + w.Sounds.Count(s => s == "error");
            if (now > seen)
            {
                firings.Add(frame);
                seen = now;
            }
        }

        w.Driver.PointerUp();
        // Of the seven firings, those at frames 0, 30 and 60 buy levels 2, 3 and 4. Those at 84,
        // 102, 114 and 120 find no coins left, which makes the four error sounds.
        Assert.Equal(4, w.Data.GetFacilityLv(late));
        Assert.Equal(4, w.Sounds.Count(s => s == "error"));
        // The press, then waits of 0.5, 0.5, 0.4, 0.3, 0.2 and 0.1 s, in frames of 1/60 s.
        Assert.Equal([0, 30, 60, 84, 102, 114, 120], firings);
    }

    [Fact]
    public void Building_a_facility_closes_the_list_plays_the_unlock_and_switches_its_button_to_press_and_hold()
    {
        using var w = new ParkWindows(data =>
        {
            Built(data, 5, 5, 5, 5);
            data.Coin = BigInteger.Pow(10, 12);
        });
        w.Facility.Open(false);
        w.Frames(1);
        var button = w.Facility._details[4].Transform.Find("LvupButton")!.GetComponent<ButtonExtention>()!;
        // Before it is built, the button reacts to a plain click only; afterwards the click
        // listener is gone and a long-press one stands in its place.
        Assert.Equal((1, 0), (button.OnClick.ListenerCount, button.onLongPress.ListenerCount));

        w.Facility.LvupOnClick(4);
        // The second press comes while the list is closing. The level stays 1 and a single coin
        // sound is heard.
        w.Facility.LvupOnClick(4);
        Assert.Equal((1, 1), (w.Data.GetFacilityLv(4), w.Data.GetFacilityGrade(4)));
        Assert.Equal((0, 1), (button.OnClick.ListenerCount, button.onLongPress.ListenerCount));
        Assert.True(w.Facility.IsClosing);
        Assert.True(w.Park.Game._screenLock.ActiveSelf);
        Assert.True(w.Park.Game._unlockCamera[4].ActiveSelf);
        Assert.Equal(["coin"], w.Sounds);

        w.Seconds(3.6f);
        Assert.False(w.Facility.GameObject.ActiveSelf);
        Assert.True(w.Unlock.GameObject.ActiveSelf);
        Assert.Equal("buildings_img_04", w.Unlock._image.Sprite!.Name);
        Assert.Equal("100", w.Unlock._giftText.Value);

        w.Facility.Open(false);
        w.Frames(1);
        // With facility 4 built, facility 5 has become the next one to build.
        Assert.Equal(["LvupButton", "BuildingImage", "UnlockText"], Shown(w, 5));
    }

    // The close button starts the shrink; a press on a level-up button meanwhile reaches the window and buys nothing.
    [Fact]
    public void A_press_during_the_close_animation_buys_nothing()
    {
        using var w = new ParkWindows(data =>
        {
            Built(data, 5);
            data.Coin = 1_000_000;
        });
        w.Facility.Open(false);
        w.Frames(1);
        // Read after the list has opened, so income can only raise the balance from here and a
        // purchase would show as a drop.
        var coins = w.Data.Coin;
        Assert.True(w.Driver.Click(ParkWindows.FacilityPath + "/CloseButton"));
        Assert.True(w.Facility.IsClosing);
        w.Driver.PointerDown(UiTestDriver.CentreOf(ParkWindows.ListPath + "FacilityDetail0/LvupButton"));
        w.Driver.PointerUp();
        w.Facility.UpgradeOnClick(0);
        w.Seconds(0.3f);

        Assert.Equal((5, 1), (w.Data.GetFacilityLv(0), w.Data.GetFacilityGrade(0)));
        Assert.True(w.Data.Coin >= coins);
        Assert.False(w.Facility.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_staff_animal_of_the_facility_type_with_three_stars_shows_its_stars_the_like_mark_and_its_bonus()
    {
        // The animal is looked up by its traits, not by a fixed number, so the test survives a
        // reordered table. First throws if none of the 80 fits.
        var animal = Enumerable.Range(0, 80).First(a => Config.ANIMAL_TYPE[a] == 0 && Config.ANIMAL_STAR[a] == 3);
        using var w = new ParkWindows(data =>
        {
            Built(data, 5);
            data.GaveAnimal(animal);
            data.SetFacilityStaff(0, animal);
        });
        w.Facility.Open(false);
        w.Frames(1);
        var game = w.Park.Game;

        // Each star count has its own image: three stars show Star3 alone, not all three.
        Assert.Equal([false, false, true], new[] { 1, 2, 3 }.Select(s => w.Row(0, "StaffBgImage/Star" + s).ActiveSelf));
        Assert.True(w.Row(0, "StaffBgImage/LikeImage").ActiveSelf);
        Assert.Equal(game.GetString("earnings_up").Replace("{per}", "+120%", StringComparison.Ordinal), w.Label(w.Row(0), "StaffBgImage/StaffText"));
        // The sprite's number has at least two digits, so animal 7 would give 07.
        Assert.Equal("buildings_staff_icon_" + animal.ToString("00", System.Globalization.CultureInfo.InvariantCulture), w.Row(0, "StaffBgImage/StaffButton").GetComponent<Image>()!.Sprite!.Name);
    }
}
