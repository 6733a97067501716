/*
 * Exercises the quick level-up card on the farm button: which facility it offers, what it shows,
 * and how its button levels up when pressed, held or barred. Most tests start from TwoBuilt, where
 * facility 1 is by far the cheaper choice, and let the scene run for about a second so that the
 * card has filled itself in before it is read. The choice is kept in _minPriceIndex until Clear
 * forgets it. Expected levels for the held button come from QuickLevelChoice, the rule that
 * QuickLevelChoiceTests covers on its own.
 */
using System.Numerics;
using Engine.UI.Testing;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tap;
using Park.Scripts.UI.Behaviours;
using static Park.Tests.Scripts.Modals.RewardGame;
using static Park.Tests.Scripts.Tap.TapGame;

namespace Park.Tests.Scripts.Tap;

public sealed class QuickLevelTests
{
    private static ButtonExtention LvupButton => Quick._lvupButton!.GetComponent<ButtonExtention>()!;

    /// <summary>
    /// Runs after TapGame has built facility 0 at level 1 and raises it to 40, which makes its next
    /// level dear; 10^9 coins keep money from deciding the outcome.
    /// </summary>
    private static void TwoBuilt(DataManager data)
    {
        data._facilityLv[0] = 40;
        data._facilityLv[1] = 1;
        data._facilityGrade[1] = 1;
        data.Coin = BigInteger.Pow(10, 9);
    }

    [Fact]
    public void The_card_shows_the_cheapest_level_up_and_what_it_adds()
    {
        using var game = new TapGame(TwoBuilt);
        game.Seconds(1.1f);
        var price = Data.GetFacilityLvupPrice(1);
        Assert.True(price < Data.GetFacilityLvupPrice(0));

        Assert.Equal(1, Quick._minPriceIndex);
        Assert.Equal(AppUtil.CoinFormatNumberK(price), Quick._priceText!.Value);
        Assert.Equal("Lv.1", Quick._lvText!.Value);
        Assert.Equal(Text("facility_1"), Quick._nameText!.Value);
        // The gain is the facility's income at level 2 less its income at level 1, not the whole
        // income of the new level.
        var gain = Data.GetCoinPerSec(1, 2) - Data.GetCoinPerSec(1, 1);
        Assert.Equal("+" + AppUtil.CoinFormatNumberK(gain) + "/" + Text("sec"), Quick._numText!.Value);
        Assert.Equal(Text("see_more"), Quick._seeMoreText!.Value);
        Assert.True(LvupButton.Interactable);

        // The card outside its button is the way to the whole list, like the farm button under it.
        game.Game.Ui.ClickAt(UiTestDriver.CentreOf("Canvas/UICanvas/BaseFarmButton/QuickLevel/FacilityImage"));
        game.Seconds(0.5f);
        Assert.True(IsOpen<FacilityModal>());
        // The level is unchanged, so the click went to the card and not to its button.
        Assert.Equal(1, Data.GetFacilityLv(1));
    }

    // Held, the button levels at the press, then after 0.5, 0.5, 0.4, 0.3 and 0.2 s, then every
    // 0.1 s, each time choosing the cheapest facility anew.
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(1.05f, 3)]
    [InlineData(1.95f, 6)]
    [InlineData(2.55f, 12)]
    public void Holding_the_button_levels_up_again_and_again(float seconds, int levels)
    {
        // Adding up the waits puts the level-ups at 0, 0.5, 1.0, 1.4, 1.7 and 1.9 s, then 2.0, 2.1
        // and so on. Letting go at 1.05 s gives 3, at 1.95 s gives 6, and at 2.55 s the six from
        // 2.0 to 2.5 s make 12.
        using var game = new TapGame(TwoBuilt);
        game.Seconds(1.1f);
        var expected = LevelsAfter(levels);

        // Read after LevelsAfter has tried the purchases out, so the comparison below sees only
        // what the button spent.
        var coins = Data.Coin;
        game.Game.Ui.PointerDown(UiTestDriver.CentreOf(LvupPath));
        // Seconds become frames at 60 a second: 1.05 s is 63 frames, and 62 of them are idled
        // here.
        game.Game.Ui.Idle((int)MathF.Round(seconds * 60f) - 1);
        game.Game.Ui.PointerUp();
        // Half a second more after the release would reveal a repeat that had not stopped.
        game.Frames(30);

        Assert.Equal(expected, Levels());
        Assert.True(Data.Coin < coins);
        Assert.Equal(levels, game.Sounds.Count(s => s == "coin"));
    }

    private static int[] Levels() => Enumerable.Range(0, Config.FACILITY_SIZE).Select(Data.GetFacilityLv).ToArray();

    // The levels after <paramref name="count"/> quick level-ups, each of the cheapest facility then.
    private static int[] LevelsAfter(int count)
    {
        // The purchases are made on the live data, because each level changes the prices for the
        // next choice; the old levels are then written back so that the real run starts from the
        // same place.
        var before = Levels();
        for (var i = 0; i < count; i++)
        {
            // Passing -1 and -1 means that no earlier choice is kept, so each round looks at the
            // facilities afresh.
            Data.AddFacilityLv(QuickLevelChoice.Choose(Data, -1, -1).Index);
        }

        var after = Levels();
        for (var n = 0; n < before.Length; n++)
        {
            Data._facilityLv[n] = before[n];
        }

        return after;
    }

    [Fact]
    public void Without_the_coins_the_button_does_nothing()
    {
        using var game = new TapGame(TwoBuilt);
        Data.Coin = 10;
        game.Seconds(1.1f);
        Assert.False(LvupButton.Interactable);

        // Called directly, past the disabled button, to show that the method itself checks the
        // price.
        Quick.FacilityLvUp();
        Assert.Equal(1, Data.GetFacilityLv(1));
        Assert.Equal(new BigInteger(10), Data.Coin);
        Assert.DoesNotContain("coin", game.Sounds);
    }

    [Fact]
    public void During_the_tutorial_the_button_does_nothing()
    {
        using var game = new TapGame(data =>
        {
            TwoBuilt(data);
            // The coins are still plentiful, so the tutorial state alone is what bars the button.
            data._tutorialState = 60;
        });
        game.Seconds(1.1f);
        Assert.False(LvupButton.Interactable);
        Quick.FacilityLvUp();
        Assert.Equal(1, Data.GetFacilityLv(1));
    }

    // With nothing built the first facility is shown with its building price, and the button waits
    // for the facility window, where building starts the island's unlock.
    [Fact]
    public void A_park_with_nothing_built_offers_no_level_up()
    {
        using var game = new TapGame(data =>
        {
            // Undoes the facility that TapGame builds by default, leaving nothing built.
            data._facilityLv[0] = 0;
            data.Coin = BigInteger.Pow(10, 9);
        });
        game.Seconds(1.1f);
        // -1 stands for no choice; the card still shows facility 0, but there is nothing for the
        // button to level.
        Assert.Equal(-1, Quick._minPriceIndex);
        Assert.Equal("Lv.0", Quick._lvText!.Value);
        Assert.False(LvupButton.Interactable);
        Assert.True(Quick._newLvImage!.ActiveSelf);

        Quick.FacilityLvUp();
        Assert.Equal(0, Data.GetFacilityLv(0));
    }

    [Fact]
    public void A_level_bought_in_the_facility_window_renews_the_choice()
    {
        using var game = new TapGame(TwoBuilt);
        game.Seconds(1.1f);
        Assert.Equal(1, Quick._minPriceIndex);
        // Written straight into the array, so nothing tells the card that the price has changed.
        Data._facilityLv[1] = 40; // now far dearer than the first facility's next level
        Quick.CheckFacilityLvup();
        Assert.Equal(1, Quick._minPriceIndex); // the choice is kept until it is forgotten

        Quick.Clear();
        game.Seconds(1f);
        // Both facilities are now at level 40, and with the old choice forgotten the cheaper first
        // one is found.
        Assert.Equal(0, Quick._minPriceIndex);
    }
}
