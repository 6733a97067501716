/*
 * Checks saved games kept as files in a folder, driven through the current game services of a test
 * player. The callback of a request runs when the player steps its next frame, so each test asks,
 * steps, and then asserts on what the callbacks stored. The Open helper goes through one such
 * round itself: it asks for a handle, steps a frame and returns what arrived.
 */
using Engine.Platform;
using Engine.Platform.SavedGames;
using Engine.Runtime;

namespace Engine.Tests.Platform.SavedGames;

/// <summary>The desktop's cloud saved games: a folder of files, answered on the next frame.</summary>
public sealed class SavedGameFolderTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();
    private readonly List<string> _errors = new();

    public void Dispose() => _player.Dispose();

    private static IGameServices Services => GameServices.Current;

    private string Folder => _player.Settings.CloudSaveFolder;

    [Fact]
    public void A_saved_game_is_opened_written_and_read_back_each_answer_coming_on_the_next_frame()
    {
        var game = Open("saved_game");
        byte[]? read = null;
        Services.WriteBinaryData(game, [1, 2, 3], (_, error) => _errors.Add(error));
        Assert.Empty(_errors);
        _player.Step(TestPlayer.Frame);

        // Writing commits, so the handle must be opened again for the read.
        Assert.False(game.IsOpen);
        // The read on the closed handle is answered by the step inside the Open that follows, so
        // its message lands second in _errors, between the empty strings of the write and of the
        // good read.
        Services.ReadBinaryData(game, (_, _, error) => _errors.Add(error));
        var reopened = Open("saved_game");
        Services.ReadBinaryData(reopened, (_, data, error) =>
        {
            read = data;
            _errors.Add(error);
        });
        _player.Step(TestPlayer.Frame);

        Assert.Equal(["", "The saved game \"saved_game\" is not open.", ""], _errors);
        Assert.Equal([1, 2, 3], read);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Folder, "saved_game.dat")));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Fact]
    public void A_saved_game_never_written_holds_no_bytes()
    {
        var game = Open("fresh");
        byte[]? read = null;
        Services.ReadBinaryData(game, (_, data, _) => read = data);
        _player.Step(TestPlayer.Frame);

        Assert.Equal([], read!);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("name.with.dots")]
    public void A_name_that_is_not_one_plain_name_does_not_open(string name)
    {
        // A refused name still yields a handle, only one that is not open, so IsOpen can be asked
        // without a null check.
        var game = Open(name, expectError: true);

        Assert.False(game.IsOpen);
        Assert.False(Directory.Exists(Path.Combine(Folder, "..", "outside.dat")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_and_data_beyond_the_limit_are_answered_as_errors()
    {
        var game = Open("big");
        Services.WriteBinaryData(game, new byte[SavedGameFolder.MaxDataBytes + 1], (_, error) => _errors.Add(error));
        // Putting the oversized file on disk directly goes round the limit on writing, so the read
        // has to refuse it by itself. It must answer with an empty array and not null, since the
        // callback takes data.Length.
        File.WriteAllBytes(Path.Combine(Folder, "big.dat"), new byte[SavedGameFolder.MaxDataBytes + 1]);
        var again = Open("big");
        Services.ReadBinaryData(again, (_, data, error) => _errors.Add(data.Length + " " + error));
        _player.Step(TestPlayer.Frame);
        Assert.Equal(2, _errors.Count(static e => e.Contains("bytes", StringComparison.Ordinal)));
        Assert.StartsWith("0 ", _errors[^1], StringComparison.Ordinal);

        var blocker = Path.Combine(Folder, "blocker");
        File.WriteAllText(blocker, "a file where the folder should be");
        // A plain file stands where a parent directory is needed, so the folder cannot be made;
        // the failure must arrive as error text on the next frame and not as an exception.
        var elsewhere = new SavedGameFolder(Path.Combine(blocker, "cloud"), _player.MainThread);
        var error = "";
        elsewhere.Open("saved_game", (_, e) => error = e);
        _player.Step(TestPlayer.Frame);
        Assert.NotEmpty(error);
    }

    private SavedGame Open(string name, bool expectError = false)
    {
        SavedGame? opened = null;
        var error = "";
        Services.OpenWithManualConflictResolution(name, true, static (_, _, _, _) => SavedGameChoice.Base, (game, e) => (opened, error) = (game, e));
        // Still null here, which shows that the answer is not given inside the call.
        Assert.Null(opened);
        _player.Step(TestPlayer.Frame);
        Assert.Equal(expectError, error.Length > 0);
        return opened!;
    }
}
