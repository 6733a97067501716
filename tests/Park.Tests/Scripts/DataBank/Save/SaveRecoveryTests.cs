using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly string _folder = ParkTestPlayer.NewDataFolder();
    private readonly List<LogEntry> _problems = new();
    private Player _player;

    public SaveRecoveryTests()
    {
        _player = ParkTestPlayer.Create(_folder);
        Log.Written += Record;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Park.Scripts.DataBank.DataBank.BeforeReplace = null;
        _player.Dispose();
    }

    private void Record(LogEntry e)
    {
        if (e.Level >= LogLevel.Warning)
        {
            _problems.Add(e);
        }
    }

    private string SaveFile => Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");

    private string[] FilesInSaveFolder() => Directory.GetFiles(Path.GetDirectoryName(SaveFile)!).Select(f => Path.GetFileName(f)!).Order().ToArray();

    private DataManager Restart()
    {
        _player.Dispose();
        _player = ParkTestPlayer.Create(_folder);
        return DataManager.Instance;
    }

    private static void SaveWithCoins(int coins)
    {
        var d = DataManager.Instance;
        d.SetTutorialState(Config.TUTORIAL_END_NUM);
        d.Coin = coins;
        d.Save();
    }

    private static void Damage(string file, string how)
    {
        var bytes = File.ReadAllBytes(file);
        switch (how)
        {
            case "truncate":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "truncate to a block":
                File.WriteAllBytes(file, bytes[..16]);
                break;
            case "flip":
                bytes[bytes.Length / 2] ^= 0x5A;
                bytes[(bytes.Length / 2) + 1] ^= 0xFF;
                File.WriteAllBytes(file, bytes);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
        }
    }

    [Theory]
    [InlineData("truncate")]
    [InlineData("truncate to a block")]
    [InlineData("flip")]
    [InlineData("empty")]
    public void A_damaged_save_falls_back_to_the_previous_one_and_keeps_the_damaged_file(string how)
    {
        SaveWithCoins(100);
        SaveWithCoins(200);
        Damage(SaveFile, how);
        var damaged = File.ReadAllBytes(SaveFile);

        var d = Restart();

        Assert.Equal(100, (int)d.Coin);
        Assert.Null(d.PendingNoticeKey);
        Assert.Equal(["data.dat", "data.dat.bak", "data.dat.unreadable-20260101-120000"], FilesInSaveFolder());
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".unreadable-20260101-120000"));
        Assert.Equal("100", Park.Scripts.DataBank.DataBank.Read<DataManager>(SaveFile)._coinString);
        Assert.Equal(LogLevel.Warning, Assert.Single(_problems).Level);
    }

    [Fact]
    public void Without_a_readable_backup_the_files_move_aside_and_the_game_starts_afresh_with_a_notice()
    {
        SaveWithCoins(100);
        SaveWithCoins(200);
        Damage(SaveFile, "flip");
        Damage(AtomicFile.BackupPath(SaveFile), "truncate");

        var d = Restart();

        Assert.Equal(0, (int)d.Coin);
        Assert.Equal(0, d.GetTutorialState());
        Assert.Equal(DataManager.SaveUnreadableNoticeKey, d.PendingNoticeKey);
        Assert.Equal(["data.dat.bak.unreadable-20260101-120000", "data.dat.unreadable-20260101-120000"], FilesInSaveFolder());
        Assert.Equal(LogLevel.Error, Assert.Single(_problems).Level);

        // The next start finds no save and says nothing more.
        Assert.Null(Restart().PendingNoticeKey);
    }

    [Fact]
    public void A_save_whose_amount_is_not_a_decimal_integer_counts_as_damaged()
    {
        SaveWithCoins(100);
        var broken = new DataManager { _tutorialState = 200, _coinString = "12x" };
        var bank = Park.Scripts.DataBank.DataBank.Open();
        bank.Store("data", broken);
        bank.Save("data");

        Assert.Equal(100, (int)Restart().Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_interrupted_before_the_replace_leaves_the_previous_save_intact(bool tempRemoved)
    {
        SaveWithCoins(100);
        Park.Scripts.DataBank.DataBank.BeforeReplace = temp =>
        {
            if (!tempRemoved)
            {
                throw new IOException("killed");
            }

            File.Delete(temp);
        };

        Assert.ThrowsAny<IOException>(() => SaveWithCoins(200));
        Park.Scripts.DataBank.DataBank.BeforeReplace = null;

        Assert.Equal(100, (int)Restart().Coin);
        Assert.Empty(_problems);
        SaveWithCoins(300);
        Assert.Equal(300, (int)Restart().Coin);
        Assert.Equal(["data.dat", "data.dat.bak"], FilesInSaveFolder());
    }
}
