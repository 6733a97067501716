using Engine.Platform.SavedGames;

namespace Engine.Platform;

/// <summary>
/// The desktop's game services: the last score of each board is kept in memory, and saved games
/// live in a folder (<see cref="SavedGameFolder"/>).
/// </summary>
public sealed class RecordingGameServices : IGameServices
{
    private readonly Dictionary<string, long> _scores = new(StringComparer.Ordinal);

    public RecordingGameServices(SavedGameFolder savedGames) => SavedGames = savedGames;

    public SavedGameFolder SavedGames { get; }

    /// <inheritdoc/>
    public void ReportScore(string board, long value) => _scores[board] = value;

    /// <summary>The last value reported to <paramref name="board"/>, or null when none was.</summary>
    public long? LastScore(string board) => _scores.TryGetValue(board, out var value) ? value : null;

    /// <inheritdoc/>
    public void OpenWithManualConflictResolution(string name, bool prefetchDataOnConflict, SavedGameConflictResolver resolver, Action<SavedGame, string> completion)
        => SavedGames.Open(name, completion);

    /// <inheritdoc/>
    public void ReadBinaryData(SavedGame game, Action<SavedGame, byte[], string> completion) => SavedGames.Read(game, completion);

    /// <inheritdoc/>
    public void WriteBinaryData(SavedGame game, byte[] data, Action<SavedGame, string> completion) => SavedGames.Write(game, data, completion);
}
