/*
 * Checks that DataManager survives being written to disk and read back by a new player. Tests
 * either save a state and restart, or write a hand-made file before the state is loaded, so the
 * file format and the loading rules are checked separately. The data folder is shared by the
 * players of one test, and Restart swaps the player while keeping that folder. SaveFixtures
 * supplies the full state, the expected key order and the encrypted files.
 */
using System.IO.Compression;
using System.Text.Json;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class DataManagerSaveTests : IDisposable
{
    private readonly string _folder = ParkTestPlayer.NewDataFolder();
    private Player _player;

    public DataManagerSaveTests() => _player = ParkTestPlayer.Create(_folder);

    public void Dispose() => _player.Dispose();

    private string SaveFile => Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");

    /// <summary>
    /// Disposing the old player first makes the next DataManager.Instance a new object read from
    /// the same folder, as NotSame confirms in the round-trip test.
    /// </summary>
    private void Restart()
    {
        _player.Dispose();
        _player = ParkTestPlayer.Create(_folder);
    }

    [Fact]
    public void A_full_state_with_huge_amounts_survives_save_and_restart()
    {
        var state = SaveFixtures.Full();
        state.Save();
        var written = state.ToString();

        Restart();
        var loaded = DataManager.Instance;

        Assert.NotSame(state, loaded);
        Assert.Equal(SaveFixtures.HugeCoins, loaded.Coin);
        Assert.Equal(SaveFixtures.HugeHearts, loaded.Heart);
        Assert.Equal(written, loaded.ToString());
    }

    [Fact]
    public void The_file_is_aes_blocks_over_gzip_over_the_json_keys_in_order()
    {
        SaveFixtures.Full().Save();

        var file = File.ReadAllBytes(SaveFile);
        // AES output comes in 16-byte blocks, so any remainder would mean that something else was
        // written around the cipher text.
        Assert.Equal(0, file.Length % 16);
        var gzip = SaveFixtures.Decrypt(file);
        // These two bytes open every gzip stream, so compression must happen before encryption.
        Assert.Equal(new byte[] { 0x1F, 0x8B }, gzip[..2]);
        using var json = JsonDocument.Parse(new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress));
        Assert.Equal(SaveFixtures.SavedKeys, json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(SaveFixtures.HugeCoins.ToString(), json.RootElement.GetProperty("_coinString").GetString());
    }

    [Fact]
    public void Nothing_is_written_while_the_tutorial_runs()
    {
        var d = DataManager.Instance;
        // One step short of the end, Save writes nothing; the single AddTutorialState below
        // crosses the limit, and the same Save call then works.
        d.SetTutorialState(Config.TUTORIAL_END_NUM - 1);
        d.Coin = 55;
        d.Save();
        Assert.False(Directory.Exists(Path.GetDirectoryName(SaveFile)));

        d.AddTutorialState();
        d.Save();
        Restart();
        Assert.Equal(55, (int)DataManager.Instance.Coin);
    }

    [Fact]
    public void An_older_shorter_save_loads_its_entries_and_gets_the_missing_ones_with_defaults()
    {
        // A file of an earlier build: 5 facilities, 10 animals, and none of the members added later.
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
        // The file must be in place before DataManager.Instance is first read, because that is
        // when it is loaded.
        File.WriteAllBytes(SaveFile, SaveFixtures.FileOf(
            "{\"_lang\":22,\"_tutorialState\":200,\"_coinString\":\"98765432109876543210\",\"_facilityLv\":[3,1,0,0,2]," +
            "\"_facilityGrade\":[2,1,0,0,1],\"_facilityStaff\":[14,-1,-1,-1,-1],\"_hasAnimal\":[1,0,0,0,0,0,0,0,0,0]," +
            "\"_animalName\":[\"ミケ\",\"\",\"\",\"\",\"\",\"\",\"\",\"\",\"\",\"\"],\"_userName\":\"Aki\"}"));

        var d = DataManager.Instance;

        // The 5 stored levels stay in front and 18 defaults follow, giving 23. Staff is padded
        // with -1 instead of 0, since 0 is a valid staff value.
        Assert.Equal([3, 1, 0, 0, 2, .. Enumerable.Repeat(0, 18)], d._facilityLv);
        Assert.Equal([14, -1, -1, -1, -1, .. Enumerable.Repeat(-1, 18)], d._facilityStaff);
        Assert.Equal(80, d._hasAnimal.Count);
        Assert.Equal(80, d._sentMail_1.Count);
        Assert.Equal("ミケ", d._animalName[0]);
        Assert.Equal(("Aki", 22, "98765432109876543210"), (d.UserName, d.GetLang(), d.Coin.ToString()));
        Assert.Equal((1, -1, "0"), (d.LvupReward, d._pickupNo, d._heartString));
        Assert.Equal(27, d._achievementLvs.Count);
        Assert.Null(d.PendingNoticeKey);
    }

    [Fact]
    public void CloudLoad_takes_the_state_written_over_the_save_file_and_pads_it()
    {
        var before = DataManager.Instance;
        before.SetTutorialState(Config.TUTORIAL_END_NUM);
        // Saving first creates the folder, which WriteAllBytes does not do itself.
        before.Save();
        File.WriteAllBytes(SaveFile, SaveFixtures.FileOf("{\"_tutorialState\":200,\"_diamond\":77,\"_heartString\":\"5\",\"_facilityLv\":[9]}"));

        before.CloudLoad();

        var after = DataManager.Instance;
        // CloudLoad replaces the instance, so a reference taken before the call still points to
        // the old state.
        Assert.NotSame(before, after);
        Assert.Equal((77, 5), (after.Diamond, (int)after.Heart));
        Assert.Equal(23, after._facilityGrade.Count);
        Assert.Equal(9, after.GetFacilityLv(0));
    }
}
