/*
 * Checks the letters that report something new: a discovered animal, a friendship level or a park
 * level. The pending state is prepared in the data, and opening or confirming a letter moves it on
 * to the next. A discovery is used up when its letter opens, while the other two are settled by
 * the confirm button. Rewards are read after LetFlightsLand.
 */
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

public sealed class NoticeWindowTests
{
    private static string SaveFile => Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");

    [Fact]
    public void Discovery_and_friendship_letters_opened_with_nothing_pending_open_nothing_and_drop_their_button()
    {
        using var game = new RewardGame();
        // Both buttons are added by hand, since otherwise the checks for their absence would pass
        // without anything being dropped.
        Hud._infoButtons.Add(Hud._discoverButton!);
        Hud._infoButtons.Add(Hud._friendShipRewardButton!);

        Window<DiscoverModal>().Open();
        Window<FriendshipRewardModal>().Open();
        game.Frames(2);

        Assert.False(IsOpen<DiscoverModal>());
        Assert.False(IsOpen<FriendshipRewardModal>());
        Assert.DoesNotContain(Hud._discoverButton!, Hud._infoButtons);
        Assert.DoesNotContain(Hud._friendShipRewardButton!, Hud._infoButtons);
    }

    [Fact]
    public void A_discovery_is_consumed_when_its_letter_opens_and_shows_a_black_silhouette()
    {
        using var game = new RewardGame(data =>
        {
            data._facilityLv[0] = 1;
            data._facilityGrade[0] = 15;
        });
        // Kept before the letter opens, because opening it moves the data on to another answer.
        var n = Data.DiscoverAnimalNo();
        Assert.Equal(70, n);

        Window<DiscoverModal>().Open();
        game.Frames(2);

        Assert.True(IsOpen<DiscoverModal>());
        Assert.NotEqual(n, Data.DiscoverAnimalNo());
        // Black with full alpha hides the animal's colours and leaves its outline.
        Assert.Equal(Color.FromBytes(0, 0, 0, 255), Window<DiscoverModal>()._animalImage.Color);
        Assert.Equal(Config.ANIMAL_STAR[n] == 3, Window<DiscoverModal>()._star3.ActiveSelf);
    }

    [Fact]
    public void An_animal_two_heart_levels_up_is_rewarded_twice_with_the_tint_of_its_level()
    {
        using var game = new RewardGame(data =>
        {
            data.GaveAnimal(5);
            // 60 points make level 3 and level 1 is already rewarded, so levels 2 and 3 are due.
            data._friendShipPoint[5] = 60;
            data._friendShipReward[5] = 1;
        });
        var friendship = Window<FriendshipRewardModal>();
        for (var claim = 1; claim <= 2; claim++)
        {
            friendship.Open();
            game.Frames(2);
            // Both letters use the tint of level 3, the level reached, and not that of the level
            // being paid.
            Assert.Equal(FriendshipRewardModal.HeartTint(3), friendship._friendShipImage.Color);
            Assert.NotNull(friendship._raw.Texture);
            Assert.True(game.Click("FriendshipRewardModal/Frame/OkButton"));
            // A second press on the closing letter. If it paid too, the first round would end at
            // 200 diamonds.
            game.Click("FriendshipRewardModal/Frame/OkButton");
            game.LetFlightsLand();
            Assert.Equal(100 * claim, Data.Diamond);
        }

        Assert.Equal(-1, Data.CanReceiveFriendshipReward());
    }

    [Fact]
    public void Park_levels_are_rewarded_one_at_a_time_and_each_confirm_saves()
    {
        using var game = new RewardGame(data => data.Exp = Config.EXP[2]);
        var lvup = Window<LvupRewardModal>();
        var shown = new List<string>();
        // Ends because each confirm marks one level as rewarded. A confirm that failed to do so
        // would repeat the same letter without end.
        while (Data.CanReceiveLvupReward())
        {
            lvup.Open();
            game.Frames(2);
            shown.Add(lvup._lvText.Value);
            Assert.True(game.Click("LvupRewardModal/Frame/OkButton"));
            game.LetFlightsLand();
        }

        Assert.Equal(["2", "3", "4"], shown);
        // Three letters at 100 diamonds each.
        Assert.Equal(300, Data.Diamond);
        Assert.True(File.Exists(SaveFile));

        // With nothing due the confirm still saves and pays nothing.
        File.Delete(SaveFile);
        // Unlike the discovery and friendship letters, this one opens with nothing due, so its
        // button can be pressed.
        lvup.Open();
        game.Frames(2);
        Assert.True(game.Click("LvupRewardModal/Frame/OkButton"));
        game.LetFlightsLand();
        Assert.Equal(300, Data.Diamond);
        Assert.True(File.Exists(SaveFile));
    }
}
