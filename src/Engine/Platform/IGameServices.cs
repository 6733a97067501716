namespace Engine.Platform;

/// <summary>The platform's game services: score reports to named leaderboards.</summary>
public interface IGameServices
{
    /// <summary>Reports <paramref name="value"/> to the leaderboard <paramref name="board"/>; no answer is awaited.</summary>
    void ReportScore(string board, long value);
}
