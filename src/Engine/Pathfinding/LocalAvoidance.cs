using Engine.Core;

namespace Engine.Pathfinding;

/// <summary>
/// Marks an agent that others should make way for, by priority. Agents here walk through each other;
/// the settings are kept so the game can set and read them.
/// </summary>
public sealed class LocalAvoidance : Behaviour
{
    /// <summary>Higher priorities are given way to.</summary>
    public float Priority { get; set; } = 0.5f;

    public float Radius { get; set; } = 0.5f;
}
