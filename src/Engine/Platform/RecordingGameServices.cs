namespace Engine.Platform;

/// <summary>The desktop stand-in for the game services: it keeps the last score of each board in memory.</summary>
public sealed class RecordingGameServices : IGameServices
{
    private readonly Dictionary<string, long> _scores = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public void ReportScore(string board, long value) => _scores[board] = value;

    /// <summary>The last value reported to <paramref name="board"/>, or null when none was.</summary>
    public long? LastScore(string board) => _scores.TryGetValue(board, out var value) ? value : null;
}
