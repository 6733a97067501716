/*
 * Drives the draw window through a running park and checks what a draw costs, awards, shows and
 * saves. A test seeds the save data in the fixture's callback, opens the window, starts the draw,
 * and lets game time pass with Seconds, Frames or DrawAndWatch before it reads the data. That
 * passage of time matters because the price is taken at the click while a duplicate's hearts come
 * later. ReadSave looks at the stored save through a second player, which shares the
 * current-player state with the park.
 */
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.Tweening;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;

namespace Park.Tests.Scripts.Modals;

public sealed class GachaModalTests
{
    private static readonly Color Red = new(1, 0, 0, 1);

    private static int[] ThreeStars(int count) => Enumerable.Range(0, 70).Where(i => Config.ANIMAL_STAR[i] == 3).Take(count).ToArray();

    // One facility (room for four animals), all four three-star: without room every draw is one of them again.
    private static void FullOfThreeStars(DataManager data)
    {
        // Starts at 1 so that facility 0 keeps the level the fixture gave it; with the others at
        // 0, its four places are the only room.
        for (var i = 1; i < Config.FACILITY_SIZE; i++)
        {
            data._facilityLv[i] = 0;
        }

        foreach (var a in ThreeStars(4))
        {
            data.GaveAnimal(a);
        }
    }

    // The save as a restarted game reads it; the park's own player runs on afterwards.
    private static (bool Owns, int Diamonds, int Draws) ReadSave(AnimalWindowsFixture w, int species)
    {
        // Taken before the reader exists, because creating a player changes which one is current
        // and so what DataManager.Instance returns.
        var park = w.Windows.Park.Player;
        using (var reader = TestPlayer.Create(dataFolder: park.Settings.DataFolder))
        {
            var saved = DataManager.Instance;
            // The values are copied into a tuple while the reader is still current; after
            // MakeCurrent, DataManager.Instance would belong to the park again.
            var read = (saved.HasAnimal(species), saved.Diamond, saved.TotalGachaNum);
            // A park that has quit is not made current again, which lets the quitting test use
            // this helper too.
            if (!park.HasQuit)
            {
                park.MakeCurrent();
            }

            return read;
        }
    }

    [Fact]
    public void A_held_ticket_shows_instead_of_the_price_and_is_spent_before_any_coins()
    {
        using var w = new AnimalWindowsFixture(data => (data.GachaTicketNormal, data.Coin) = (1, 1_000_000));
        var gacha = w.OpenDraw(GachaModal.NORMAL);
        Assert.Equal((true, false, "1"), (gacha._ticketImage.GameObject.ActiveSelf, gacha._iconImage.GameObject.ActiveSelf, gacha._priceText.Value));

        w.DrawAndWatch(gacha);
        // The coin check is a lower bound: no price was taken, yet coins that come in while the
        // draw plays do not break the test. A normal draw adds 1 point.
        Assert.Equal((0, true, 1, 1), (w.Data.GachaTicketNormal, w.Data.Coin >= 1_000_000, w.Data.GachaPoint, w.Data.TotalGachaNum));
        Assert.True(w.Data.HasAnimal(gacha._resultNo));
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_pickup_draw_needs_500_diamonds_and_takes_them_at_once(int diamonds, bool draws)
    {
        using var w = new AnimalWindowsFixture(data => data.Diamond = diamonds);
        var gacha = w.OpenDraw(GachaModal.PICKUP);
        // Cleared after opening, so an "error" found below can only come from the click.
        w.Sounds.Clear();
        gacha.OnClick();

        // No time passes after the click, so these values show that the price and the 5 points are
        // booked at once, while the draw itself is still pending. A refused draw leaves all 499
        // diamonds and turns the price red.
        Assert.Equal(draws ? 0 : 499, w.Data.Diamond);
        Assert.Equal(draws ? 5 : 0, w.Data.GachaPoint);
        Assert.Equal(draws, gacha.HasPendingDraw);
        Assert.Equal(!draws, gacha._priceText.Color == Red && w.Sounds.Contains("error"));
    }

    [Theory]
    [InlineData(GachaModal.PICKUP, 40)]
    [InlineData(GachaModal.PREMIUM, 20)]
    public void A_duplicate_three_star_pays_its_hearts_when_the_result_shows(int type, int hearts)
    {
        // With no room and only three-star species owned, whatever rank is rolled ends in an owned
        // three-star one, so the random source needs no script here.
        using var w = new AnimalWindowsFixture(data =>
        {
            FullOfThreeStars(data);
            data.Diamond = 1000;
        });
        var gacha = w.OpenDraw(type);
        gacha.OnClick();
        w.Seconds(1f);
        // One second in, the result is not yet shown and nothing is paid; the hearts arrive by the
        // fourth second. The pickup draw pays 40, twice the premium draw's 20.
        Assert.Equal(0, (int)w.Data.Heart);

        w.Seconds(3f);
        Assert.Equal(hearts, (int)w.Data.Heart);
        Assert.Equal("x" + hearts, gacha._heartText.Value);
        Assert.False(gacha._nameBgImage.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The limit is 30 walkers: with 29 the new animal becomes the 30th and walks, with 30 it is
    /// owned but stays out of the park.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_new_animal_walks_in_the_park_only_while_there_is_room_for_walkers(int walking, bool walks)
    {
        using var w = new AnimalWindowsFixture(data =>
        {
            var walkers = Enumerable.Range(0, 70).Where(i => Config.ANIMAL_STAR[i] > 1).Take(walking).ToArray();
            // Opens facilities 5 to 19 so that the collection still has room. Without room the
            // draw would return an owned species and there would be no new animal to test.
            for (var i = 5; i < 20; i++)
            {
                data._facilityLv[i] = 1;
            }

            foreach (var a in walkers)
            {
                data.GaveAnimal(a);
                data.SetFreeAnimal(a, true);
            }

            // 10 to the 20th is beyond the range of a long, hence the BigInteger power.
            data.Coin = System.Numerics.BigInteger.Pow(10, 20);
        });
        var gacha = w.OpenDraw(GachaModal.NORMAL);
        // Must be recorded before the draw, since afterwards the drawn species is owned as well.
        var wasOwned = Enumerable.Range(0, 80).Where(w.Data.HasAnimal).ToHashSet();
        // A one-star roll: the walkers are all of more stars, so the draw brings a new species.
        Player.Current.Random = new ScriptedRandom().Then(0, 100, 50);
        w.DrawAndWatch(gacha);

        var drawn = gacha._resultNo;
        Assert.DoesNotContain(drawn, wasOwned);
        Assert.True(w.Data.HasAnimal(drawn));
        Assert.Equal(walks, w.Data.IsFreeAnimal(drawn));
    }

    /// <summary>
    /// State 81 gives species 0 and stays 81 until the result button makes it 82. State 156 gives
    /// species 2, is already 157 once the result shows, and the button makes it 158.
    /// </summary>
    [Theory]
    [InlineData(81, 0, 82)]
    [InlineData(156, 2, 158)]
    public void The_tutorials_two_draws_give_their_fixed_animals_and_the_result_button_moves_on(int state, int species, int after)
    {
        using var w = new AnimalWindowsFixture(data => (data._tutorialState, data.GachaTicketNormal) = (state, 1), tutorialDone: false);
        var gacha = w.Gacha;
        gacha.Normal();
        w.Frames(1);
        w.DrawAndWatch(gacha);
        Assert.Equal(species, gacha._resultNo);
        Assert.Equal(state == 156 ? 157 : 81, w.Data._tutorialState);

        gacha.OnClickEnd();
        w.Frames(2);
        Assert.Equal(after, w.Data._tutorialState);
        Assert.False(gacha.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_game_saves_when_the_result_is_confirmed_not_at_the_draw()
    {
        using var w = new AnimalWindowsFixture(data => data.Coin = 1_000_000);
        var gacha = w.OpenDraw(GachaModal.NORMAL);
        w.DrawAndWatch(gacha);
        var drawn = gacha._resultNo;
        // ReadSave hands control back to the park, so the same window can go on to confirm its
        // result.
        Assert.False(ReadSave(w, drawn).Owns);

        gacha.OnClickEnd();
        w.Seconds(0.3f);
        Assert.True(ReadSave(w, drawn).Owns);
        Assert.True(w.Animal.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_draw_cut_short_by_quitting_is_in_the_save_the_game_restarts_from()
    {
        // 300 diamonds pay for exactly one premium draw, so the save must hold 0 diamonds, 1 draw
        // and the animal.
        using var w = new AnimalWindowsFixture(data => data.Diamond = 300);
        var gacha = w.OpenDraw(GachaModal.PREMIUM);
        gacha.OnClick();
        w.Seconds(0.5f);
        // Read half a second in, when the species is already decided although the result is not
        // yet on screen.
        var drawn = gacha._resultNo;
        w.Windows.Park.Player.Quit();

        Assert.Equal((true, 0, 1), ReadSave(w, drawn));
    }

    [Fact]
    public void A_draw_cut_short_by_the_back_key_or_a_trip_to_the_background_is_awarded_once()
    {
        using var w = new AnimalWindowsFixture(data =>
        {
            FullOfThreeStars(data);
            data.Diamond = 1000;
        });
        var gacha = w.OpenDraw(GachaModal.PREMIUM);
        gacha.OnClick();
        w.Seconds(0.5f);
        w.Windows.Park.Player.EnterBackground();
        // Going to the background pays the 20 hearts at once. The total must still be 20 after the
        // animation has had time to finish, or the duplicate would have been paid twice.
        Assert.Equal(20, (int)w.Data.Heart);
        w.Windows.Park.Player.ReturnToForeground();
        w.Seconds(3f);
        Assert.Equal(20, (int)w.Data.Heart);

        gacha.OnClickEnd();
        w.Seconds(0.3f);
        var second = w.OpenDraw(GachaModal.PREMIUM);
        second.OnClick();
        w.Seconds(0.5f);
        // The second draw is cut short by the back key instead; the window closes and the total
        // rises from 20 to 40, one award for each draw.
        w.Windows.Park.Press(KeyCode.Escape);
        w.Seconds(0.2f);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.Equal(40, (int)w.Data.Heart);
    }

    [Fact]
    public void Each_draw_releases_the_last_draws_picture_and_stops_its_spinning_glow()
    {
        using var w = new AnimalWindowsFixture(data => data.Coin = 1_000_000_000);
        var gacha = w.OpenDraw(GachaModal.NORMAL);
        w.DrawAndWatch(gacha);
        // The reference is kept because the next draw gives the camera another texture, and the
        // old one could no longer be reached through it.
        var first = gacha._camera!.TargetTexture!;

        // The back key leaves the window without its close callback, so the stage objects stay until the next draw.
        w.Windows.Park.Press(KeyCode.Escape);
        w.Seconds(0.2f);
        gacha = w.OpenDraw(GachaModal.NORMAL);
        w.DrawAndWatch(gacha);

        Assert.True(first.IsReleased);
        Assert.False(gacha._camera!.TargetTexture!.IsReleased);
        // Kill returns how many tweens it stopped: 1 means that only the latest draw's glow was
        // still running, where a leftover from the first would make it 2.
        Assert.Equal(1, Tweens.Kill(gacha._gloryImage.Transform));
    }
}
