/*
 * Checks what the game does when the save file, its backup or the encryption key is bad. A typical
 * test saves twice, so that the file holds 200 coins and the backup 100, damages one or both,
 * restarts the player on the same folder and looks at the loaded state, the files and the log.
 * Three outcomes are told apart: the backup is restored, the files are moved aside for a fresh
 * start, or they stay untouched because the key may be wrong. The last two tests cover values out
 * of range and leftover temporary files.
 */
using System.Text.Json.Nodes;
using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;
using Park.Scripts.DataBank;
using TestSupport;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class SaveRecoveryTests : IDisposable
{
    /// <summary>
    /// This and the next three names are damage kinds that Damage handles itself; they share one
    /// string space with the FileDamage kinds, so they must differ from those.
    /// </summary>
    private const string Bomb = "gzip bomb";
    private const string NoValues = "holds {}";
    private const string HugeAmount = "a coin string of 200,000 digits";
    private const string NoList = "a list set to null";
    /// <summary>
    /// The suffix contains a time, so the expected names match only as long as the test player's
    /// clock gives that same moment.
    /// </summary>
    private const string Aside = ".unreadable-20260101-120000";

    private readonly string _folder = ParkTestPlayer.NewDataFolder();
    private readonly List<LogEntry> _problems = new();
    private Player _player;

    public SaveRecoveryTests()
    {
        _player = ParkTestPlayer.Create(_folder);
        // Subscribed after the first player has started, so entries logged during that start are
        // not collected.
        Log.Written += Record;
    }

    /// <summary>
    /// Kinds are passed as strings, so a kind added here needs a case in Damage or support in
    /// FileDamage.Apply.
    /// </summary>
    public static IEnumerable<object[]> Damages => FileDamage.Rows(FileDamage.Missing, FileDamage.Denied, Bomb, NoValues, HugeAmount, NoList);

    public void Dispose()
    {
        // Log.Written is static and would otherwise keep this object alive and feed it entries
        // from later tests.
        Log.Written -= Record;
        _player.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private void Record(LogEntry e)
    {
        // Lower levels are dropped, so an empty list means that nothing reached warning level.
        if (e.Level >= LogLevel.Warning)
        {
            _problems.Add(e);
        }
    }

    private string SaveFile => Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");

    private string BackupFile => AtomicFile.BackupPath(SaveFile);

    /// <summary>
    /// Lists directories too, since one kind of damage puts a directory in place of the file.
    /// Ordinal sorting makes the result independent of the file system's order.
    /// </summary>
    private string[] FilesInSaveFolder()
        => Directory.GetFileSystemEntries(Path.GetDirectoryName(SaveFile)!).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Reading Instance after the new player is created triggers the load, so the recovery under
    /// test happens inside this call. Without settings the default key applies.
    /// </summary>
    private DataManager Restart(Func<Settings, Settings>? settings = null)
    {
        _player.Dispose();
        _player = ParkTestPlayer.Create(_folder, settings: settings);
        return DataManager.Instance;
    }

    private static void SaveWithCoins(int coins)
    {
        var d = DataManager.Instance;
        // The tutorial must be over before Save, which otherwise writes nothing.
        d.SetTutorialState(Config.TUTORIAL_END_NUM);
        d.Coin = coins;
        d.Save();
    }

    private static void Damage(string file, string kind)
    {
        switch (kind)
        {
            case Bomb:
                // The file on disk stays small while its content unpacks to 64 MiB.
                File.WriteAllBytes(file, SaveFixtures.Bomb(64 * 1024 * 1024));
                break;
            case NoValues:
                File.WriteAllBytes(file, SaveFixtures.FileOf("{}"));
                break;
            case HugeAmount:
                // The file is valid in its encryption, gzip and JSON; just the amount is absurdly
                // long, so the damage appears only when the values are checked.
                File.WriteAllBytes(file, SaveFixtures.FileWith(json => json["_coinString"] = new string('9', 200_000)));
                break;
            case NoList:
                File.WriteAllBytes(file, SaveFixtures.FileWith(json => json["_facilityLv"] = null));
                break;
            default:
                FileDamage.Apply(file, kind);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_missing_save_falls_back_to_the_previous_one_and_keeps_the_damaged_file(string kind)
    {
        SaveWithCoins(100);
        SaveWithCoins(200);
        Damage(SaveFile, kind);

        var d = Restart();

        Assert.Equal(100, (int)d.Coin);
        Assert.Null(d.PendingNoticeKey);
        // A missing file leaves nothing to move aside; in the other cases the damaged one is kept
        // under a new name beside the restored save and its backup.
        string[] expected = kind == FileDamage.Missing ? ["data.dat", "data.dat.bak"] : ["data.dat", "data.dat.bak", "data.dat" + Aside];
        Assert.Equal(expected, FilesInSaveFolder());
        // The file itself is read again, to show that the restored state is back on disk and not
        // just in memory.
        Assert.Equal("100", Park.Scripts.DataBank.DataBank.Read<DataManager>(SaveFile)._coinString);
        Assert.Contains("the previous save was restored", Assert.Single(_problems, p => p.Level == LogLevel.Warning).Message, StringComparison.Ordinal);
        Assert.DoesNotContain(_problems, p => p.Level == LogLevel.Error);

        // The restored save is what the next save keeps as its backup.
        SaveWithCoins(300);
        Assert.Equal("100", Park.Scripts.DataBank.DataBank.Read<DataManager>(BackupFile)._coinString);
    }

    // Every kind of damage to the backup, with a save cut short, and a few other pairs.
    public static IEnumerable<object[]> BothDamaged
        => Damages.Select(row => new object[] { FileDamage.Truncated, row[0] })
            .Append([FileDamage.Directory, FileDamage.Empty])
            .Append([FileDamage.Missing, Bomb]);

    [Theory]
    [MemberData(nameof(BothDamaged))]
    public void Without_a_readable_backup_the_files_move_aside_and_the_game_starts_afresh_with_a_notice(string main, string backup)
    {
        SaveWithCoins(100);
        SaveWithCoins(200);
        Damage(SaveFile, main);
        Damage(BackupFile, backup);
        // Works out which names should remain: a missing file is left out, so a missing save with
        // a bomb as backup leaves just the renamed backup.
        var kept = new[] { ("data.dat", main), ("data.dat.bak", backup) }.Where(f => f.Item2 != FileDamage.Missing).Select(f => f.Item1 + Aside);

        var d = Restart();

        Assert.Equal(0, (int)d.Coin);
        Assert.Equal(0, d.GetTutorialState());
        Assert.Equal(DataManager.SaveUnreadableNoticeKey, d.PendingNoticeKey);
        Assert.Equal(kept.Order(StringComparer.Ordinal), FilesInSaveFolder());
        // Two bad files still give one log entry, not one each.
        Assert.StartsWith("The save file could not be read (", Assert.Single(_problems).Message, StringComparison.Ordinal);

        // The next start finds no save and says nothing more.
        Assert.Null(Restart().PendingNoticeKey);
    }

    [Theory]
    [InlineData("another key", "save.encryptionKey and save.encryptionIV may not match")]
    [InlineData("an empty key", "The setting save.encryptionKey is empty")]
    [InlineData("a multi-byte key", "The setting save.encryptionKey holds a character outside ASCII")]
    [InlineData("garbage without a backup", "may not match")]
    public void A_save_that_may_be_under_another_key_is_left_in_place_and_never_saved_over(string what, string error)
    {
        SaveWithCoins(100);
        SaveWithCoins(200);
        var key = what switch
        {
            "another key" => "Zx8Kq2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue",
            "an empty key" => "",
            "a multi-byte key" => "Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0U鍵",
            _ => null,
        };
        // The case without a key change: unreadable bytes and no backup to compare with, so a
        // wrong key cannot be ruled out and the file has to stay.
        if (key is null)
        {
            File.Delete(BackupFile);
            FileDamage.Apply(SaveFile, FileDamage.Garbage);
        }

        // Names and bytes are recorded before the restart, so a rename, a rewrite or an extra file
        // is noticed below.
        var before = FilesInSaveFolder().ToDictionary(f => f, f => File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(SaveFile)!, f)));

        var d = Restart(key is null ? null : s => s.With(Cryptor.KeySetting, key));
        // Tries to save over the files with a finished tutorial, which would normally write; here
        // it must lead to a warning instead.
        SaveWithCoins(5);

        Assert.Equal(DataManager.SaveLeftInPlaceNoticeKey, d.PendingNoticeKey);
        Assert.Contains(error, Assert.Single(_problems, p => p.Level == LogLevel.Error).Message, StringComparison.Ordinal);
        Assert.Contains(_problems, p => p.Level == LogLevel.Warning && p.Message.Contains("is not written", StringComparison.Ordinal));
        Assert.Equal(before.Keys, FilesInSaveFolder());
        Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(SaveFile)!, f.Key))));
        if (key is not null)
        {
            // With the default key back, the 200 coins load again, which proves that the save was
            // not harmed. The garbage case is skipped because its file cannot be read under any
            // key.
            Assert.Equal(200, (int)Restart().Coin);
        }
    }

    [Fact]
    public void Out_of_range_values_of_a_well_encrypted_save_are_repaired_and_every_rule_runs()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
        File.WriteAllBytes(SaveFile, SaveFixtures.FileWith(json =>
        {
            json["_facilityGrade"]![0] = int.MaxValue;
            json["_facilityGrade"]![1] = 100_000_000;
            json["_facilityLv"]![2] = 9000;
            // The lists hold 80 animals, 0 to 79, so 80 is the first value past the end; it
            // becomes -1, as do 9999 and -2.
            json["_facilityStaff"]![0] = 80;
            json["_facilityStaff"]![1] = 9999;
            json["_facilityStaff"]![2] = -2;
            json["_achievementLvs"]![0] = -1;
            json["_dailyMissionDate"] = 20260101;
            // A mission date with empty lists would make an index lookup fail, so loading must
            // bring both lists to their full size.
            json["_dailyMissionValue"] = new JsonArray();
            json["_receivedDailyMission"] = new JsonArray();
            json["_coinString"] = "-5";
            json["_bgmVol"] = 99;
            json["_lang"] = 7;
            json["_currentMail"] = 500;
            json["_diamond"] = -3;
        }));

        var d = Restart();

        Assert.Equal([Config.MAX_FACILITY_GRADE, Config.MAX_FACILITY_GRADE], d._facilityGrade.Take(2));
        Assert.Equal(Config.MAX_FACILITY_LV, d._facilityLv[2]);
        Assert.Equal([-1, -1, -1], d._facilityStaff.Take(3));
        Assert.Equal(0, d.GetAchievementLv(0));
        Assert.Equal(Config.DAILY_MISSION_SIZE, d._dailyMissionValue.Count);
        // Repairs differ by member: the volume 99 drops to 3, the unknown language 7 becomes
        // undetermined, mail 500 becomes -1, and negative amounts become 0.
        Assert.Equal((0, 3, LanguageCodes.Undetermined, -1, 0), ((int)d.Coin, d._bgmVol, d._lang, d.CurrentMail, d.Diamond));
        // The 15 edits touch 12 members. The count of 11 fits one warning per repaired member, not
        // per entry, with the mission date accepted as it is.
        Assert.Equal(11, _problems.Count(p => p.Level == LogLevel.Warning));
        Assert.DoesNotContain(_problems, p => p.Level == LogLevel.Error);

        // From here on the results are discarded: the calls pass if no repaired value makes a
        // price, percentage or mission rule throw.
        _ = d.GetCoinPerSec();
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            _ = d.GetFacilityLvupPrice(i) + d.GetFacilityUpgradePrice(i) + d.GetStaffUpPer(i);
        }

        for (var i = 0; i < d.GetAchievementSize(); i++)
        {
            _ = d.GetAchievementPercent(i);
        }

        for (var i = 0; i < Config.DAILY_MISSION_SIZE; i++)
        {
            _ = d.CanReceiveDailyMission(i);
        }
    }

    [Fact]
    public void A_save_cut_short_leaves_the_previous_one_and_the_next_start_removes_its_temporary_files()
    {
        SaveWithCoins(100);
        var folder = Path.GetDirectoryName(SaveFile)!;
        // Ten bytes are less than one AES block, so such a file could never be decrypted.
        var halfWritten = File.ReadAllBytes(SaveFile)[..10];
        File.WriteAllBytes(Path.Combine(folder, ".data.dat.999999999.0123456789abcdef0123456789abcdef.tmp"), halfWritten);
        File.WriteAllBytes(Path.Combine(folder, ".data.dat.bak.999999999.fedcba9876543210fedcba9876543210.tmp"), halfWritten);
        // This name lacks the leading dot and the number of the other two, and must be removed as
        // well.
        File.WriteAllBytes(Path.Combine(folder, "data.dat.tmp"), halfWritten);

        var d = Restart();
        DataFolderCleanup.Run(_player);

        Assert.Equal(100, (int)d.Coin);
        // One save was made, so there is no backup, and the three temporary files are gone.
        Assert.Equal(["data.dat"], FilesInSaveFolder());
        Assert.Empty(_problems);
    }
}
