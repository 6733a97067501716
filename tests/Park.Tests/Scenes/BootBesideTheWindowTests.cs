using Engine.Core;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.UI.Graphics;
using Park.Scripts;
using Park.Scripts.DataBank;
using TestSupport;

namespace Park.Tests.Scenes;

/// <summary>The window host boots the game on a worker while the window opens; the save's read and recovery must not care.</summary>
public sealed class BootBesideTheWindowTests
{
    // The files in the save folder and the problems logged, as lists, with the test's data folder left out.
    private sealed record Outcome(string Files, string? Notice, int Coins, string StartLabel, string Problems);

    // A good save, one put back from its backup, and one moved aside for a fresh start with a notice.
    public static TheoryData<string, string, string, string?> Saves => new()
    {
        { "good", "good", "スタート", null },
        { FileDamage.Truncated, "good", "スタート", null },
        { FileDamage.Truncated, FileDamage.Empty, "Start", DataManager.SaveUnreadableNoticeKey },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_boot_on_a_worker_reads_and_recovers_the_save_before_the_splash_is_built_as_on_the_frame_thread(string main, string backup, string startLabel, string? notice)
    {
        var onFrameThread = Boot(main, backup, onWorker: false);
        var onWorker = Boot(main, backup, onWorker: true);

        Assert.Equal(onFrameThread, onWorker);

        // The label is in the saved language, so the save was read before the splash was built.
        Assert.Equal(startLabel, onWorker.StartLabel);
        Assert.Equal(notice, onWorker.Notice);
    }

    private static Outcome Boot(string main, string backup, bool onWorker)
    {
        var folder = ParkTestPlayer.NewDataFolder();
        string file;
        using (ParkTestPlayer.Create(folder))
        {
            file = Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");
            var saved = DataManager.Instance;
            saved.SetTutorialState(Config.TUTORIAL_END_NUM);
            saved._lang = LanguageCodes.Japanese;
            saved.Coin = 100;
            saved.Save();
            saved.Coin = 200;
            saved.Save();
        }

        Damage(file, main);
        Damage(AtomicFile.BackupPath(file), backup);

        var problems = new List<string>();
        void Record(LogEntry e)
        {
            if (e.Level >= LogLevel.Warning)
            {
                problems.Add(e.Message);
            }
        }

        Log.Written += Record;
        try
        {
            using var player = ParkTestPlayer.Create(folder);
            if (onWorker)
            {
                Task.Run(() => ParkGame.Boot(player)).GetAwaiter().GetResult();
            }
            else
            {
                ParkGame.Boot(player);
            }

            var label = GameObject.Find("Canvas/StartButton/Label")!.GetComponent<Text>()!.Value;
            var data = DataManager.Instance;
            var files = Directory.GetFiles(Path.GetDirectoryName(file)!).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal);
            return new Outcome(string.Join(", ", files), data.PendingNoticeKey, (int)data.Coin, label, string.Join("\n", problems).Replace(folder, "<data>", StringComparison.Ordinal));
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    private static void Damage(string file, string kind)
    {
        if (kind != "good")
        {
            FileDamage.Apply(file, kind);
        }
    }
}
