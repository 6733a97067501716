using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>The graphics quality level: 0 is low, 1 is high; the host may draw more cheaply at 0.</summary>
public sealed class QualityState
{
    public const int Low = 0;
    public const int High = 1;

    public int Level { get; private set; } = High;

    /// <summary>Sets the level, clamped to the known levels.</summary>
    public void SetLevel(int level) => Level = Math.Clamp(level, Low, High);

    public static QualityState Of(Player player) => player.Service(static _ => new QualityState());
}

/// <summary>The running player's quality level.</summary>
public static class QualitySettings
{
    public static int GetQualityLevel() => QualityState.Of(Player.Current).Level;

    /// <summary>Sets the level; expensive changes always apply at once here, so the flag is accepted for callers' sake.</summary>
    public static void SetQualityLevel(int level, bool applyExpensiveChanges = true)
    {
        _ = applyExpensiveChanges;
        QualityState.Of(Player.Current).SetLevel(level);
    }
}
