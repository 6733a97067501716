/*
 * Checks the in-memory behaviour of DataManager without a save file: its fresh values, its JSON
 * form and the rules in its properties and methods. Each test starts a player and takes the state
 * from DataManager.Instance, which stays the same object while that player runs. The language test
 * swaps the player, because the system language is a setting given when the player is created.
 */
using System.Text.Json;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class DataManagerStateTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the language test replaces it; Dispose then releases whichever player
    /// is current.
    /// </summary>
    private Player _player = ParkTestPlayer.Create();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_fresh_installation_gets_a_padded_fresh_state_and_no_file()
    {
        var d = DataManager.Instance;

        Assert.Same(d, DataManager.Instance);
        Assert.Equal(Enumerable.Repeat(0, 23), d._facilityLv);
        Assert.Equal(Enumerable.Repeat(0, 23), d._facilityGrade);
        Assert.Equal(Enumerable.Repeat(-1, 23), d._facilityStaff);
        Assert.Equal(32, d._inventionLv.Count);
        Assert.Equal(27, d._achievementLvs.Count);
        Assert.Equal(9, d._secretAchievementLvs.Count);
        Assert.All(new System.Collections.ICollection[] { d._hasAnimal, d._friendShipPoint, d._friendShipReward, d._freeAnimal, d._discoverMail, d._animalName, d._sentMail_0, d._sentMail_1 },
            list => Assert.Equal(80, list.Count));
        Assert.All(d._animalName, name => Assert.Equal("", name));
        Assert.Empty(d._dailyMissionValue);
        Assert.Equal((0, 0), ((int)d.Coin, (int)d.Heart));
        Assert.Equal((1, -1, -1, -1, true, 42, 2), (d.LvupReward, d.CurrentMail, d._pickupNo, d.ImageAdNo, d.GachaPage, d._lang, d._bgmVol));
        Assert.Null(d.PendingNoticeKey);
        // Reading the instance for the first time must not create a save file.
        Assert.False(File.Exists(Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data")));
    }

    [Fact]
    public void The_json_form_has_exactly_the_saved_keys_in_order_and_ToString_names_the_class()
    {
        var text = DataManager.Instance.ToString();

        Assert.StartsWith("DataManager {\"_lang\":42,", text, StringComparison.Ordinal);
        // The class name and the space after it are cut off, since the rest alone is valid JSON.
        using var json = JsonDocument.Parse(text["DataManager ".Length..]);
        Assert.Equal(SaveFixtures.SavedKeys, json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.DoesNotContain(' ', text["DataManager ".Length..]);
    }

    /// <summary>
    /// Going from 3 to 2 adds one watched video, while going from 2 to 5 or staying at 4 adds none,
    /// so a drop is what counts.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(2, 5, 0)]
    [InlineData(4, 4, 0)]
    public void Spending_a_skip_ticket_counts_as_a_watched_video(int before, int after, int adsAdded)
    {
        var d = DataManager.Instance;
        d.SkipTicket = before;
        // Read after the starting count is set, so that only the second assignment can change the
        // difference.
        var ads = d.TotalAdNum;

        d.SkipTicket = after;

        Assert.Equal(after, d.SkipTicket);
        Assert.Equal(ads + adsAdded, d.TotalAdNum);
    }

    /// <summary>
    /// A stored 42 means no choice yet and lets the system language decide, with 10 as the fallback
    /// for fr-FR and for an empty name. Any other stored code wins, so 41 stays 41 on a Japanese
    /// system.
    /// </summary>
    [Theory]
    [InlineData(42, "ja-JP", 22)]
    [InlineData(42, "zh-CN", 40)]
    [InlineData(42, "zh-Hans", 40)]
    [InlineData(42, "zh-TW", 41)]
    [InlineData(42, "zh-Hant-HK", 41)]
    [InlineData(42, "ko-KR", 23)]
    [InlineData(42, "fr-FR", 10)]
    [InlineData(42, "", 10)]
    [InlineData(41, "ja-JP", 41)]
    [InlineData(10, "ko-KR", 10)]
    public void The_language_is_the_stored_choice_or_else_the_system_language(int stored, string system, int expected)
    {
        _player.Dispose();
        _player = ParkTestPlayer.Create(settings: s => s.With("systemLanguage", system));
        var d = DataManager.Instance;
        d.SetLang(stored);

        Assert.Equal(expected, d.GetLang());
        // GetLang also stores its result: 42 on a ja-JP system turns _lang into 22.
        Assert.Equal(expected, d._lang);
    }

    [Fact]
    public void Tutorial_and_volume_settings_read_back()
    {
        var d = DataManager.Instance;
        // The limit is inclusive: 199 is still inside the tutorial and 200 ends it.
        d.SetTutorialState(199);
        Assert.False(d.IsTutorialEnd());
        d.AddTutorialState();
        Assert.True(d.IsTutorialEnd());
        Assert.Equal(200, d.GetTutorialState());

        d.SetBgmVol(3);
        d.SetSeVol(0);
        Assert.Equal((3f, 0f), (d.GetBgmVol(), d.GetSeVol()));
    }
}
