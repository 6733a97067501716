using Engine.Scheduling;
using Engine.Storage;

namespace Engine.Platform.SavedGames;

/// <summary>
/// Cloud saved games kept in a folder: one file "&lt;name&gt;.dat" a saved game, written through a
/// temporary file and an atomic replace. A folder that a sync tool shares between computers moves
/// the saved games with it. The folder holds one copy of each saved game, so no conflict ever
/// reaches a resolver. Every answer is posted to the main thread.
/// </summary>
public sealed class SavedGameFolder
{
    /// <summary>The most data one saved game may hold, as on the phone services.</summary>
    public const int MaxDataBytes = 3 * 1024 * 1024;

    private const string Extension = ".dat";

    private readonly MainThreadQueue _mainThread;

    public SavedGameFolder(string folder, MainThreadQueue mainThread)
    {
        Folder = folder;
        _mainThread = mainThread;
    }

    public string Folder { get; }

    public void Open(string name, Action<SavedGame, string> completion)
    {
        var game = new SavedGame(name, isOpen: false);
        var error = Attempt(() =>
        {
            _ = FileOf(name);
            Directory.CreateDirectory(Folder);
        });
        game.IsOpen = error.Length == 0;
        _mainThread.Post(() => completion(game, error));
    }

    public void Read(SavedGame game, Action<SavedGame, byte[], string> completion)
    {
        var data = Array.Empty<byte>();
        var error = game.IsOpen ? Attempt(() => data = ReadCapped(FileOf(game.Name))) : NotOpen(game);
        _mainThread.Post(() => completion(game, data, error));
    }

    public void Write(SavedGame game, byte[] data, Action<SavedGame, string> completion)
    {
        string error;
        if (!game.IsOpen)
        {
            error = NotOpen(game);
        }
        else if (data.Length > MaxDataBytes)
        {
            error = $"The saved game \"{game.Name}\" may hold at most {MaxDataBytes} bytes, not {data.Length}.";
        }
        else
        {
            error = Attempt(() => AtomicFile.WriteAllBytes(FileOf(game.Name), data));
            game.IsOpen = false;
        }

        _mainThread.Post(() => completion(game, error));
    }

    private static string NotOpen(SavedGame game) => $"The saved game \"{game.Name}\" is not open.";

    // The name comes from the game, but it becomes a file name here, so it must stay one plain name.
    private string FileOf(string name)
    {
        if (name.Length == 0 || name.Any(static c => !(char.IsAsciiLetterOrDigit(c) || c is '_' or '-')))
        {
            throw new ArgumentException($"\"{name}\" is not a saved-game name (letters, digits, '_' and '-').");
        }

        return Path.Combine(Folder, name + Extension);
    }

    private static byte[] ReadCapped(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxDataBytes)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)} holds {stream.Length} bytes, more than a saved game may hold.");
        }

        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return data;
    }

    // The service's failures reach the caller as error texts, never as exceptions.
    private static string Attempt(Action action)
    {
        try
        {
            action();
            return string.Empty;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
