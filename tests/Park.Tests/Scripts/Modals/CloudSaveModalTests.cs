/*
 * Drives the cloud save window from start to finish on real files: the park's local save on one
 * side, a single record in the cloud folder on the other. Started builds a game, writes a first
 * save and walks through the settings window to the cloud one; Upload then puts a good record in
 * place for tests that need one. Settle has to follow a click or call before its outcome is read.
 * Results are judged by file bytes, toast texts and which windows are open. Window, CloudFile and
 * SaveFile look at the current game, so they mean something only once one exists.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Platform.SavedGames;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;
using static Park.Scripts.Modals.CloudSaveModal;

namespace Park.Tests.Scripts.Modals;

/// <summary>The cloud save window over the local saved-games folder: opening, uploading, restoring and refusing bad copies.</summary>
public sealed class CloudSaveModalTests
{
    private const string Main = "CloudSaveModal/Frame/Window/";

    private static string CloudFile => Path.Combine(Engine.Runtime.Player.Current.Settings.CloudSaveFolder, SavedGameName + ".dat");

    private static string SaveFile => CloudRestore.SaveFile;

    private static CloudSaveModal Window => OptionGame.Window<CloudSaveModal>();

    [Fact]
    public void An_empty_cloud_shows_no_data_and_a_greyed_load_button_until_an_upload_which_stores_the_exact_record()
    {
        using var game = Started();
        Assert.Equal(OptionGame.Text("no_data"), OptionGame.Label(Main + "DateTimeText"));
        Assert.False(Window._loadButton.Interactable);
        Assert.Equal("window_button_3", Window._loadButton.GetComponent<Image>()!.Sprite!.Name);
        Assert.False(OptionGame.IsOpen<SettingModal>());

        Assert.True(game.Click(Main + "SaveButton"));
        Assert.True(game.Click("CloudSaveModal/ConfirmWindow/Frame/YesButton"));
        game.Settle();

        // The time comes from the park's own clock, which makes the record predictable: the
        // expected bytes are rebuilt from that second and the save file as it is now.
        var now = (int)game.Park.Clock.GetUtcNow().ToUnixTimeSeconds();
        var expected = SavedGameDataToByteArray(new DemoSavedGameData(now, File.ReadAllBytes(SaveFile)));
        Assert.Equal(Encoding.UTF8.GetString(expected), Encoding.UTF8.GetString(File.ReadAllBytes(CloudFile)));
        Assert.Equal(AppUtil.UnixTimeToDateTime(now, LanguageCodes.Japanese), OptionGame.Label(Main + "DateTimeText"));
        Assert.True(Window._loadButton.Interactable);
        Assert.Equal("window_button_cloud_load", Window._loadButton.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_restore_replaces_the_save_file_byte_for_byte_keeps_the_old_one_and_reloads_the_park()
    {
        using var game = Started(data => data.Coin = 5_000);
        Upload(game);
        // Two snapshots are needed: this one is what the restore must bring back, and the one
        // taken after the second save is what must survive under the kept suffix.
        var uploaded = File.ReadAllBytes(SaveFile);

        // The park moves on after the upload; the restore brings the uploaded one back.
        OptionGame.Data.Coin = 77_000_000;
        OptionGame.Data.Save();
        var local = File.ReadAllBytes(SaveFile);
        var park = GameManager.Instance;

        Assert.True(game.Click(Main + "LoadButton"));
        Assert.True(game.Click("CloudSaveModal/LoadConfirmWindow/Frame/YesButton"));
        game.Settle();
        Assert.Equal(uploaded, File.ReadAllBytes(SaveFile));
        Assert.Equal(local, File.ReadAllBytes(SaveFile + CloudRestore.KeptSuffix));

        game.AwaitPark();
        Assert.NotSame(park, GameManager.Instance);
        // The reloaded park may have earned income on top of the uploaded 5,000 coins, so a range
        // is checked. Its upper end lies far below 77,000,000, which rules out the later save.
        Assert.InRange(OptionGame.Data.Coin, 5_000, 1_000_000);
    }

    /// <summary>
    /// The copies are delegates because several of them read the running game's save or data, which
    /// do not exist when the theory data is listed. The record cut to 40 bytes ends inside the
    /// number list, since the text before the list takes 26 bytes. Half a save and the other key
    /// sit in a well-formed record, so there it is the content that must be refused.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> BadCopies => new()
    {
        { "an empty record", static () => Record([]) },
        { "a record cut short", static () => SavedGameDataToByteArray(new DemoSavedGameData(1, Save()))[..40] },
        { "a save cut short", static () => Record(Save()[..(Save().Length / 2)]) },
        { "a save of another key", static () => Record(Cryptor.Encrypt(Compressor.Compress(SaveJson.ToUtf8(OptionGame.Data)), new string('k', 32), new string('v', 16))) },
        { "another format", static () => Encoding.UTF8.GetBytes("{\"version\":3,\"slots\":[{\"id\":1}]}") },
        { "a save of a newer build", static () => Record(Newer()) },
        { "50 MiB", static () => Enumerable.Repeat((byte)'7', 50 * 1024 * 1024).ToArray() },
    };

    [Theory]
    [MemberData(nameof(BadCopies))]
    public void A_bad_cloud_copy_is_refused_with_a_toast_and_the_local_save_stays_untouched(string copy, Func<byte[]> bytes)
    {
        using var game = Started();
        Upload(game);
        var local = File.ReadAllBytes(SaveFile);
        File.WriteAllBytes(CloudFile, bytes());
        var park = GameManager.Instance;

        // The handler is called directly, without the buttons and the confirm window that the
        // restore test clicks through.
        Window.OnClickLoad();
        game.Settle();

        Assert.Same(park, GameManager.Instance);
        Assert.Equal(local, File.ReadAllBytes(SaveFile));
        // No kept copy may exist either: a refused record must be turned down before the old save
        // is set aside. The case name is the failure message.
        Assert.False(File.Exists(SaveFile + CloudRestore.KeptSuffix), copy);
        // Two cases have a text of their own: the 50 MiB file counts as a cloud error and the
        // newer save is told as such. The others share the refusal text.
        var key = copy switch
        {
            "50 MiB" => "cloud_error",
            "a save of a newer build" => "cloud_newer",
            _ => "cloud_refused",
        };
        Assert.Equal(OptionGame.Text(key), Toast.CurrentText);
        Assert.False(Window._loading.ActiveSelf);
    }

    [Fact]
    public void An_upload_before_the_first_save_says_there_is_nothing_to_upload()
    {
        // Started calls Save here too, but at tutorial state 150 that leaves no file, as the next
        // assertion confirms before the upload is tried.
        using var game = Started(data => data.SetTutorialState(150));
        Assert.False(File.Exists(SaveFile));
        Window.Save(DeviceTimeCheckerResult.OK);
        game.Settle();

        Assert.Equal(OptionGame.Text("cloud_no_save"), Toast.CurrentText);
        Assert.False(File.Exists(CloudFile));
        Assert.False(Window._loading.ActiveSelf);
    }

    [Fact]
    public void An_unreachable_cloud_folder_is_told_as_a_toast()
    {
        // A plain file stands where the cloud folder's parent should be, so the folder can be
        // neither created nor read.
        var blocker = Path.Combine(TestPlayer.NewDataFolder(), "file");
        Directory.CreateDirectory(Path.GetDirectoryName(blocker)!);
        File.WriteAllText(blocker, "not a folder");
        using var game = new OptionGame(static data => data.Save(), s => s.With("cloudSave.folder", Path.Combine(blocker, "cloud")));
        Open(game);

        Assert.Equal(OptionGame.Text("cloud_error"), Toast.CurrentText);
        Assert.Equal(OptionGame.Text("no_data"), OptionGame.Label(Main + "DateTimeText"));
        Assert.False(Window._loadButton.Interactable);
    }

    [Fact]
    public void A_clock_that_cannot_be_confirmed_keeps_the_window_shut_or_closes_it_without_reopening_settings()
    {
        using var game = new OptionGame(static data => data.Save());
        // The first half fails the check on opening, so the window never appears. The second half
        // opens it with a good clock and fails the check on saving, which closes it and writes
        // nothing to the cloud.
        game.ClockOk = false;
        Window.Open();
        game.Settle();
        Assert.False(OptionGame.IsOpen<CloudSaveModal>());
        Assert.True(OptionGame.IsOpen<DeviceTimeWarningModal>());
        Assert.Equal(OptionGame.Text("network_warning"), OptionGame.Window<DeviceTimeWarningModal>()._text.Value);
        Assert.True(game.Click("DeviceTimeWarningModal/CloseButton"));
        game.Settle();

        game.ClockOk = true;
        Open(game);
        game.ClockOk = false;
        Window.OnClickSave();
        game.Settle();
        Assert.False(OptionGame.IsOpen<CloudSaveModal>());
        Assert.False(OptionGame.IsOpen<SettingModal>());
        Assert.False(File.Exists(CloudFile));
    }

    [Fact]
    public void The_close_button_returns_to_settings_and_no_keeps_the_window()
    {
        using var game = Started();
        Assert.True(game.Click(Main + "SaveButton"));
        Assert.True(game.Click("CloudSaveModal/ConfirmWindow/Frame/NoButton"));
        Assert.False(Window._confirmWindow.ActiveSelf);
        Assert.True(OptionGame.IsOpen<CloudSaveModal>());

        Assert.True(game.Click("CloudSaveModal/CloseButton"));
        game.Settle();
        Assert.False(OptionGame.IsOpen<CloudSaveModal>());
        Assert.True(OptionGame.IsOpen<SettingModal>());
    }

    private static OptionGame Started(Action<DataManager>? prepare = null)
    {
        // The preparation runs before Save, so the first save file already holds the values a test
        // sets.
        var game = new OptionGame(data =>
        {
            prepare?.Invoke(data);
            data.Save();
        });
        Open(game);
        return game;
    }

    // Through the settings window, as the player goes.
    private static void Open(OptionGame game)
    {
        OptionGame.Window<SettingModal>().Open();
        game.Settle();
        Assert.True(game.Click("SettingModal/Frame/CloudSaveButton"));
        game.Settle();
        Assert.True(OptionGame.IsOpen<CloudSaveModal>());
    }

    /// <summary>
    /// Passes a confirmed clock result straight to Save, skipping the check and the confirm window.
    /// The cloud window must already be open, and the file check stops a test from going on without
    /// a record.
    /// </summary>
    private static void Upload(OptionGame game)
    {
        Window.Save(DeviceTimeCheckerResult.OK);
        game.Settle();
        Assert.True(File.Exists(CloudFile));
    }

    private static byte[] Save() => File.ReadAllBytes(SaveFile);

    /// <summary>
    /// Wraps any bytes in a valid record with a fixed time, so that a refusal can only come from
    /// the bytes inside.
    /// </summary>
    private static byte[] Record(byte[] largeData) => SavedGameDataToByteArray(new DemoSavedGameData(1_800_000_000, largeData));

    // The local save with one value more, as a later build would write it.
    private static byte[] Newer()
    {
        // The one added member is what sets this save apart: it is compressed and encrypted with
        // the default key, so it can be read back as far as its JSON.
        var json = JsonNode.Parse(SaveJson.ToUtf8(OptionGame.Data))!.AsObject();
        json["_islandWeather"] = 2;
        return Cryptor.Encrypt(Compressor.Compress(Encoding.UTF8.GetBytes(json.ToJsonString())));
    }
}
