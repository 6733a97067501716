/*
 * Tests how the preference store writes its file and backup and how it recovers when one or both
 * are lost. The usual path is to set a value, save, damage the file and call Restart, which quits
 * the player and starts another on the same folders, so that the next read has to load from disk.
 * The file lies in DataFolder and the backup in the engine's preferences, so each can be spoiled
 * separately. Counting the "saved" log lines tells a completed save from one that failed or had
 * nothing to do.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;
using TestSupport;

namespace Framework.Tests.Prefs;

public sealed class XPrefStoreFileTests : FrameworkTest
{
    private const string Starts = "APPSTART_TIMES";

    private string FilePath => PrefFile.PathIn(DataFolder);

    /// <summary>
    /// 0xCBF43926 is the well-known check value of CRC-32 for the digits 1 to 9. Its top bit is
    /// set, so the cast to int needs unchecked and gives a negative number.
    /// </summary>
    [Fact]
    public void CRC_is_the_zip_CRC_32()
        => Assert.Equal(unchecked((int)0xCBF43926), CRC32.GetCrc32("123456789"u8.ToArray()));

    [Fact]
    public void File_holds_tags_CRC_length_and_one_line_of_JSON_and_the_backup_holds_the_same_image()
    {
        XPrefStore.SetInt(Starts, 7);
        XPrefStore.SetVector2("pos", new(1.5f, 2f));
        XPrefStore.Save();

        var image = File.ReadAllBytes(FilePath);
        var (tags, crc, length, payload) = PrefFile.Parse(image);

        Assert.Equal("SAVEDATA", tags);
        Assert.Equal(image.Length - 16, length);
        Assert.Equal(CRC32.GetCrc32(image[16..]), crc);
        // The exact text is compared, so the order of the pools and the empty ones belong to the
        // format. IsLoaded is false because this run found nothing to load.
        Assert.Equal(
            "{\"strPool\":{},\"floatPool\":{},\"intPool\":{\"APPSTART_TIMES\":{\"Key\":\"APPSTART_TIMES\",\"Value\":7}},"
            + "\"boolPool\":{},\"vector2Pool\":{\"pos\":{\"Key\":\"pos\",\"ValueX\":1.5,\"ValueY\":2}},\"vector3Pool\":{},\"IsLoaded\":false}",
            payload);
        Assert.Equal(image, PrefFile.Backup());
        Assert.True(Logged(LogLevel.Info, "XPrefStore Data saved."));
    }

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        XPrefStore.SetInt(Starts, 7);
        XPrefStore.SetFloat("volume", 0.25f);
        // JSON has no number for NaN, so this value needs its own check on the way to disk and
        // back.
        XPrefStore.SetFloat("unset", float.NaN);
        // Text outside ASCII shows that the payload is written and read as UTF-8.
        XPrefStore.SetString("name", "パーク");
        XPrefStore.SetBool("seen", true);
        XPrefStore.SetVector2("pos", new(1, 2));
        XPrefStore.SetVector3("cam", new(1, 2, 3));
        XPrefStore.Save();
        Restart();

        Assert.Equal(7, XPrefStore.GetInt(Starts, 0));
        Assert.Equal(0.25f, XPrefStore.GetFloat("volume"));
        Assert.True(float.IsNaN(XPrefStore.GetFloat("unset")));
        Assert.Equal("パーク", XPrefStore.GetString("name"));
        Assert.True(XPrefStore.HasKey("seen"));
        Assert.Equal(new(1, 2), XPrefStore.GetVector2("pos"));
        Assert.Equal(new(1, 2, 3), XPrefStore.GetVector3("cam"));
        // A missing vector reads as zero, while GetInt returns the default passed to it.
        Assert.Equal(new(0, 0, 0), XPrefStore.GetVector3("missing"));
        Assert.Equal(60, XPrefStore.GetInt("inst_interval", 60));
    }

    [Fact]
    public void First_run_without_file_or_backup_reads_defaults_and_the_first_save_writes_both()
    {
        Assert.Equal(0, XPrefStore.GetInt("sv_ad_remove", 0));

        // Nothing was set, yet the save writes, because neither a file nor a backup exists so far.
        XPrefStore.Save();

        Assert.True(File.Exists(FilePath));
        Assert.Equal(File.ReadAllBytes(FilePath), PrefFile.Backup());
    }

    /// <summary>
    /// The names are the cases of PrefFile.Damage, which throws on a name it doesn't know.
    /// </summary>
    [Theory]
    [InlineData("bad header")]
    [InlineData("bad CRC")]
    [InlineData("15 bytes")]
    [InlineData("cut payload")]
    [InlineData("negative length")]
    [InlineData("bad JSON")]
    [InlineData("JSON null")]
    public void A_damaged_file_is_restored_from_the_backup(string damage)
    {
        XPrefStore.SetInt("sv_ad_remove", 1);
        XPrefStore.Save();
        // Damaged after the save, with no change pending, so the quit inside Restart has no new
        // values to write over it.
        File.WriteAllBytes(FilePath, PrefFile.Damage(File.ReadAllBytes(FilePath), damage));
        Restart();

        Assert.Equal(1, XPrefStore.GetInt("sv_ad_remove", 0));

        XPrefStore.Save();
        // No value was set after the restart, so this save writes because the file had to be
        // recovered. IsLoaded is now true, which tells the new payload from the one saved in the
        // first run.
        Assert.EndsWith(",\"IsLoaded\":true}", PrefFile.Parse(File.ReadAllBytes(FilePath)).Payload);
    }

    public static IEnumerable<object[]> DiskDamages => FileDamage.Rows(FileDamage.Denied);

    [Theory]
    [MemberData(nameof(DiskDamages))]
    public void A_file_damaged_on_disk_is_restored_from_the_backup_with_an_error_line(string kind)
    {
        XPrefStore.SetInt("sv_ad_remove", 1);
        XPrefStore.Save();
        FileDamage.Apply(FilePath, kind);
        Restart();

        Assert.Equal(1, XPrefStore.GetInt("sv_ad_remove", 0));
        Assert.Contains(Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_reported_and_both_are_written_again_at_the_next_save()
    {
        var engineStore = Path.Combine(DataFolder, "prefs.json");
        // A folder in the place of the engine's preference file makes writing the backup fail,
        // while the store's own file can still be written.
        Directory.CreateDirectory(engineStore);
        XPrefStore.SetInt("sv_ad_remove", 1);

        XPrefStore.Save();

        Assert.True(File.Exists(FilePath));
        // The "saved" line appears only when both file and backup are written, so it is missing
        // although the file exists.
        Assert.Equal(0, CountLogged("XPrefStore Data saved."));
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("The backup copy of the preference file could not be written", StringComparison.Ordinal));

        Directory.Delete(engineStore);
        // Nothing was set in between: the failed save has left its work pending, so this one
        // completes it.
        XPrefStore.Save();

        Assert.Equal(1, CountLogged("XPrefStore Data saved."));
        Assert.Equal(File.ReadAllBytes(FilePath), PrefFile.Backup());
    }

    [Fact]
    public void A_missing_file_is_restored_from_the_backup()
    {
        XPrefStore.SetInt("sv_ad_remove", 1);
        XPrefStore.Save();
        File.Delete(FilePath);
        Restart();

        Assert.Equal(1, XPrefStore.GetInt("sv_ad_remove", 0));
    }

    [Theory]
    [InlineData("bad CRC")]
    [InlineData("missing")]
    public void When_file_and_backup_are_both_bad_the_store_starts_empty(string fileDamage)
    {
        XPrefStore.SetInt("sv_ad_remove", 1);
        XPrefStore.Save();
        if (fileDamage == "missing")
        {
            File.Delete(FilePath);
        }
        else
        {
            File.WriteAllBytes(FilePath, PrefFile.Damage(File.ReadAllBytes(FilePath), fileDamage));
        }

        // The exclamation mark isn't a base64 character, so the backup can't even be decoded. It
        // is spoiled before Restart, because the new run is the one that must find both copies
        // bad.
        Engine.Storage.Prefs.SetString(PrefFile.BackupKey, "not base64 at all!");
        Restart();

        Assert.False(XPrefStore.HasKey("sv_ad_remove"));
        // Starting empty must not leave the store stuck: a new value has to survive a save and
        // another restart.
        XPrefStore.SetInt(Starts, 1);
        XPrefStore.Save();
        Restart();
        Assert.Equal(1, XPrefStore.GetInt(Starts, 0));
    }

    [Fact]
    public void A_failed_write_is_tried_again_at_the_next_save()
    {
        XPrefStore.SetInt(Starts, 7);
        // A folder at the file's own path makes the write fail.
        Directory.CreateDirectory(FilePath);

        XPrefStore.Save();

        Assert.Contains(Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(0, CountLogged("XPrefStore Data saved."));

        Directory.Delete(FilePath);
        // The value 7 is still pending after the failure, so it is written without being set
        // again.
        XPrefStore.Save();

        Assert.True(File.Exists(FilePath));
        Assert.Equal(1, CountLogged("XPrefStore Data saved."));
        Restart();
        Assert.Equal(7, XPrefStore.GetInt(Starts, 0));
    }

    [Fact]
    public void Saves_without_a_change_write_nothing()
    {
        XPrefStore.SetInt(Starts, 7);
        XPrefStore.Save();
        // The deleted file serves as a probe: any write would bring it back.
        File.Delete(FilePath);

        XPrefStore.Save();

        Assert.Equal(1, CountLogged("XPrefStore Data saved."));

        XPrefStore.SetInt(Starts, 7);
        XPrefStore.Save();

        Assert.False(File.Exists(FilePath));
        // Setting the same value again makes the save run to its end and log a second time, but
        // the content is unchanged and the file isn't written.
        Assert.Equal(2, CountLogged("XPrefStore Data saved."));
    }
}
