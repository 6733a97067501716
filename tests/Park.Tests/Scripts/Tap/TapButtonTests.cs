/*
 * Follows a tap on the ship button from the press to the payout. A tap takes a member from a
 * school, lets it leap to _target under the ship, and pays its coins about a second later, so the
 * tests check the coins on both sides of that moment. _count holds the running combo, which
 * decides the kind of fish, the pay and whether the game saves; Data.ConsecutiveTapNum keeps the
 * longest one. TapGame stops the other income, and X, read live, is one second's worth of coins at
 * the time of reading.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.Tap;
using static Park.Tests.Scripts.Modals.RewardGame;
using static Park.Tests.Scripts.Tap.TapGame;

namespace Park.Tests.Scripts.Tap;

public sealed class TapButtonTests
{
    /// <summary>
    /// The upper bound of the golden-fish draw; scripted answers are given for the range 0 to this
    /// number.
    /// </summary>
    private const int GoldenDraw = 100;

    // No golden fish unless a test asks for one.
    private static TapGame NewGame(Action<DataManager>? prepare = null)
    {
        var game = new TapGame(prepare);
        game.Random.Always(0, GoldenDraw, 99);
        return game;
    }

    [Fact]
    public void A_tap_catches_a_fish_that_jumps_into_the_tank_and_pays_a_second_later()
    {
        using var game = NewGame();
        var school = Schools[0];
        var oldest = school._roamers[0];
        var coins = Data.Coin;

        game.TapOnce();
        // An engine object converts to false once it has been destroyed, though the reference
        // itself is not null.
        Assert.False(oldest); // the oldest member was taken
        Assert.Equal(1, Data.TotalTapNum);
        Assert.Equal(1, Data.GetDailyMissionValue(1));
        Assert.Contains("tap", game.Sounds);
        Assert.True(ShipButton._tapCamera!.ActiveSelf);
        var fish = ShipButton._target!.Transform.Children.Single(c => c.Name.StartsWith("Fish1_Flock", StringComparison.Ordinal));

        // At 0.9 s the fish is nearly at the target and nothing is paid yet; by 1.4 s the coins
        // are in and the fish is gone.
        game.Seconds(0.9f);
        Assert.Equal(coins, Data.Coin);
        Assert.True(Vector3.Distance(fish.Position, ShipButton._target.Transform.Position) < 1f);
        game.Seconds(0.5f);
        Assert.Equal(coins + X, Data.Coin);
        Assert.False(fish);
        Assert.Equal(10, school._roamers.Count); // the school grew a new member
        Assert.Null(ShipButton._uiObj); // no combo count for a single tap
    }

    [Fact]
    public void Taps_in_a_row_build_a_combo_that_ends_two_seconds_after_the_last()
    {
        using var game = NewGame();
        var coins = Data.Coin;
        for (var i = 0; i < 9; i++)
        {
            game.TapOnce();
        }

        // Read before the tenth tap, because the size of that fish is compared with it: 1.2 times,
        // the factor for a count of 10.
        var member = Schools[1]._roamers[0].Transform.LocalScale;
        game.TapOnce();
        Assert.Equal(10, ShipButton._count);
        Assert.Equal("10", ShipButton._text!.Value);
        Assert.Equal(member * 1.2f, ShipButton._target!.Transform.Children.Last().LocalScale); // the bigger fish of the tenth tap
        game.Seconds(1.5f);
        // Nine small fish pay X each and the tenth pays X + X / 2, where the whole-number division
        // drops a remainder.
        Assert.Equal(coins + (9 * X) + X + (X / 2), Data.Coin);

        // This brings the pause to 2.5 s, past the 2 s after which the combo ends.
        game.Seconds(1f);
        Assert.Equal(0, ShipButton._count);
        Assert.Null(ShipButton._uiObj);
        Assert.False(ShipButton._tapCamera!.ActiveSelf);
        game.TapOnce();
        Assert.Equal(1, ShipButton._count);
        // The new combo stands at 1, but the record of 10 is not lowered.
        Assert.Equal(10, Data.ConsecutiveTapNum);
    }

    [Fact]
    public void Every_hundredth_tap_saves_but_the_thousandth_does_not()
    {
        using var game = NewGame();
        var file = Path.Combine(game.Game.Player.Settings.DataFolder, "SaveData", "data.dat");
        // Setting the count by hand spares a hundred clicks: the next tap is the 99th, which does
        // not save, and the one after it the 100th, which does.
        ShipButton._count = 98;
        game.TapOnce();
        Assert.False(File.Exists(file));
        game.TapOnce();
        Assert.True(File.Exists(file));

        // The file from the hundredth tap must go first, or it would hide whether the thousandth
        // one saved.
        File.Delete(file);
        ShipButton._count = 999;
        game.TapOnce();
        Assert.False(File.Exists(file));
        Assert.Equal(1000, Data.ConsecutiveTapNum);
    }

    // Five in a hundred without inventions; each level of the two golden-fish inventions adds one.
    [Theory]
    [InlineData(0, 0, 4, true)]
    [InlineData(0, 0, 5, false)]
    [InlineData(1, 0, 5, true)]
    [InlineData(1, 2, 7, true)]
    [InlineData(1, 2, 8, false)]
    public void Golden_fish_come_with_the_chance_the_inventions_raise(int goldenA, int goldenB, int draw, bool golden)
    {
        // The chance is 5 plus both levels, and a draw below it is golden. Levels 1 and 2 give 8,
        // so 7 is golden and 8 is not.
        using var game = NewGame(data =>
        {
            data._inventionLv[2] = goldenA;
            data._inventionLv[12] = goldenB;
        });
        // This scripted answer comes before the standing 99 from NewGame.
        game.Random.Then(0, GoldenDraw, draw);
        var coins = Data.Coin;
        game.TapOnce();

        var fish = ShipButton._target!.Transform.Children.Last();
        // Renderers of one fish can share a material, so duplicates are dropped before the
        // comparison with the gold set.
        var materials = fish.GameObject.GetComponentsInChildren<Engine.Rendering.SkinnedMeshRenderer>().Select(m => m.SharedMaterial).Distinct().ToList();
        Assert.Equal(golden, materials.SequenceEqual(ShipButton._goldMat));
        Assert.Equal(golden ? 1 : 0, Data.GoldenFishTapNum);
        game.Seconds(1.4f);
        Assert.Equal(coins + (golden ? 2 * X : X), Data.Coin);
    }

    [Fact]
    public void The_coin_is_worth_the_income_of_the_moment_it_pops()
    {
        using var game = NewGame();
        var coins = Data.Coin;
        // Kept before the doubling starts, since X read afterwards would already be twice as
        // large.
        var single = X;
        game.TapOnce();
        game.Seconds(0.5f);
        // Started half a second after the tap, while the fish is still in the air, yet the payout
        // is doubled.
        Data.StartCoin2xTime();
        game.Seconds(0.9f);
        Assert.Equal(coins + (2 * single), Data.Coin);
    }

    [Fact]
    public void A_new_ship_takes_over_the_fish_in_the_air_and_the_coins_still_come()
    {
        using var game = NewGame();
        var coins = Data.Coin;
        var oldShip = ShipButton._target!.Transform.Parent!.GameObject;
        Data.AddInventionLv(2, 3);
        ShipButton.LvupShip();
        // The new ship does not appear at once; the taps are timed so that their fish are in the
        // air when it replaces the old one.
        game.Seconds(0.5f);
        game.TapOnce();
        game.TapOnce();
        game.Seconds(0.5f);

        Assert.False(oldShip);
        Assert.Equal("lv_1(Clone)", ShipButton._target!.Transform.Parent!.Name);
        // Both fish now hang under the new ship's target, so they did not vanish with the old
        // ship.
        Assert.Equal(2, ShipButton._target.Transform.Children.Count(c => c.Name.Contains("_Flock", StringComparison.Ordinal)));
        Assert.Contains("leveup", game.Sounds);
        game.Seconds(1f);
        Assert.Equal(coins + (2 * X), Data.Coin);
        Assert.DoesNotContain(ShipButton._target.Transform.Children, c => c.Name.Contains("_Flock", StringComparison.Ordinal));
    }

    [Fact]
    public void A_catch_from_an_empty_school_leaps_from_the_school_itself()
    {
        using var game = NewGame();
        var school = Schools[0];
        // The wanted size is set to 0 before the members are destroyed, so that the school does
        // not fill up again.
        school._childAmount = 0;
        school.destroyBirds();
        var coins = Data.Coin;

        game.TapOnce();
        game.Seconds(1.4f);
        Assert.Equal(coins + X, Data.Coin);
    }

    [Fact]
    public void A_save_before_the_coins_pop_pays_them_first()
    {
        using var game = NewGame();
        var coins = Data.Coin;
        game.TapOnce();
        game.TapOnce();
        // Losing the focus makes the game save, and coins still on their way have to be in the
        // data by then.
        game.Game.Player.SetFocused(false);
        Assert.Equal(coins + (2 * X), Data.Coin);

        game.Game.Player.SetFocused(true);
        game.Seconds(1.5f);
        // After the usual payout time the sum is the same, so the coins paid early are not paid
        // again.
        Assert.Equal(coins + (2 * X), Data.Coin);
    }

    // During the tutorial only the states that teach tapping catch; every tap is counted all the same.
    [Theory]
    [InlineData(47, 0, 1, 47)]
    [InlineData(47, 2, 1, 48)]
    [InlineData(53, 5, 1, 53)]
    [InlineData(30, 0, 0, 30)]
    [InlineData(48, 5, 0, 48)]
    public void The_tutorial_lets_taps_catch_only_where_it_teaches_them(int state, int tapsBefore, int caught, int stateAfter)
    {
        // At state 47 the third tap moves the tutorial on: 2 earlier taps + 1 = 3 gives 48, while
        // the first tap leaves it at 47. States 30 and 48 count the tap but catch nothing.
        using var game = NewGame(data =>
        {
            data._tutorialState = state;
            data.TotalTapNum = tapsBefore;
        });
        ShipButton.OnClick();

        Assert.Equal(tapsBefore + 1, Data.TotalTapNum);
        Assert.Equal(stateAfter, Data.GetTutorialState());
        Assert.Equal(caught, ShipButton._count);
        Assert.Equal(caught == 1, ShipButton._tapCamera!.ActiveSelf);
    }
}
