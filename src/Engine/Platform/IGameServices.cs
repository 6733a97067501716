using Engine.Platform.SavedGames;

namespace Engine.Platform;

/// <summary>
/// The platform's game services: score reports to named leaderboards and cloud saved games. Every
/// saved-game answer arrives later on the main thread, never inside the call, with an error text
/// that is empty on success.
/// </summary>
public interface IGameServices
{
    /// <summary>Reports <paramref name="value"/> to the leaderboard <paramref name="board"/>; no answer is awaited.</summary>
    void ReportScore(string board, long value);

    /// <summary>
    /// Opens the saved game <paramref name="name"/>. When the service holds two differing copies of
    /// it, <paramref name="resolver"/> picks the one to keep (given both copies' data when
    /// <paramref name="prefetchDataOnConflict"/> is set). The answer carries the handle even on error.
    /// </summary>
    void OpenWithManualConflictResolution(string name, bool prefetchDataOnConflict, SavedGameConflictResolver resolver, Action<SavedGame, string> completion);

    /// <summary>Reads the data of an open saved game; a saved game never written holds no bytes.</summary>
    void ReadBinaryData(SavedGame game, Action<SavedGame, byte[], string> completion);

    /// <summary>Replaces the data of an open saved game. Writing closes the handle, as committing does on a phone.</summary>
    void WriteBinaryData(SavedGame game, byte[] data, Action<SavedGame, string> completion);
}
