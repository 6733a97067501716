/*
 * Covers which animal writes a letter and when. MailCandidates lists an animal once per due and
 * unsent letter, the first due from heart level 4 and the second at level 5. SentMail picks one
 * entry with Player.Random and stores it in CurrentMail with the time and the count of the day.
 * While CurrentMail holds a pending letter, further calls leave it alone; -1 means none is
 * waiting.
 */
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class LetterTests : RulesFixture
{
    private void WithLetterWriters()
    {
        D._friendShipPoint[3] = 150; // heart level 5: both letters unsent
        D._friendShipPoint[7] = 100; // heart level 4: first letter unsent
        D._friendShipPoint[9] = 150; // both letters already sent
        D._sentMail_0[9] = true;
        D._sentMail_1[9] = true;
        D._friendShipPoint[12] = 99; // heart level 3: no letter yet
    }

    [Fact]
    public void An_animal_with_both_letters_unsent_stands_twice_in_the_candidates()
    {
        WithLetterWriters();

        Assert.Equal([3, 3, 7], D.MailCandidates());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 7)]
    public void The_pick_is_a_uniform_index_into_the_candidates_from_the_rule_random(int index, int expected)
    {
        WithLetterWriters();
        var random = new ScriptedRandom(index);
        Player.Random = random;

        D.SentMail();

        // One draw over three entries, upper bound excluded: index 1 hits the second 3 and index 2
        // hits 7.
        Assert.Equal([(0, 3)], random.Asked);
        Assert.Equal(expected, D.CurrentMail);
        Assert.Equal(DataManager.UnixNow(), D._sentMailSec);
        Assert.Equal((20260101, 1), (D._sentMailDate, D._sentMailDayCount));
    }

    [Fact]
    public void A_pending_letter_is_kept_and_the_day_count_starts_over_on_a_new_utc_day()
    {
        WithLetterWriters();
        // The second SentMail must not draw: it would use up the 1 and leave the queue empty for
        // the third call, which would then throw.
        Player.Random = new ScriptedRandom(0, 1);
        D.SentMail();
        D.SentMail();
        Assert.Equal((3, 1), (D.CurrentMail, D._sentMailDayCount));

        // The letter window shows it, marks it sent and clears the pending letter.
        D.SetSentMail_0(3);
        D.CurrentMail = -1;
        At(2026, 1, 2, 0, 0, 0);
        // With its first letter sent, animal 3 stands here once, for the second, so index 1 is now
        // 7.
        Assert.Equal([3, 7], D.MailCandidates());
        D.SentMail();

        Assert.True(D.GetSentMail_0(3) && !D.GetSentMail_1(3));
        Assert.Equal(7, D.CurrentMail);
        Assert.Equal((20260102, 1), (D._sentMailDate, D._sentMailDayCount));
    }

    [Fact]
    public void Nothing_is_picked_when_no_letter_is_due()
    {
        D.SentMail();

        Assert.Equal((-1, 0), (D.CurrentMail, D._sentMailDayCount));
    }

    [Fact]
    public void Loading_the_state_picks_a_letter()
    {
        var folder = ParkTestPlayer.NewDataFolder();
        // The block closes the first player before the second opens the same folder, so the state
        // comes from what Save wrote.
        using (var first = ParkTestPlayer.Create(folder))
        {
            DataManager.Instance._tutorialState = Config.TUTORIAL_END_NUM;
            // This is the single letter due, so the result holds whatever the random source gives.
            DataManager.Instance._friendShipPoint[5] = 100;
            DataManager.Instance.Save();
        }

        using var second = ParkTestPlayer.Create(folder);
        Assert.Equal(5, DataManager.Instance.CurrentMail);
    }

    [Fact]
    public void The_discovery_letter_goes_to_the_first_available_hidden_animal_not_yet_told()
    {
        Assert.Equal(-1, D.DiscoverAnimalNo());

        // 77 is met before 70, to show that the lowest number wins and not the first one met.
        D._goldenFishNum = 100; // makes 77 available
        D._facilityGrade[0] = 15; // makes 70 available
        Assert.Equal(70, D.DiscoverAnimalNo());

        D.SetDiscoverMail(70);
        Assert.Equal(77, D.DiscoverAnimalNo());
    }
}
