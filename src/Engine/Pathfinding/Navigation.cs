using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>One player's active path-finding graph.</summary>
public sealed class NavigationState
{
    public GridGraph? ActiveGraph { get; set; }

    public static NavigationState Of(Player player) => player.Service(static _ => new NavigationState());
}

/// <summary>The running player's active path-finding graph, and its rescan.</summary>
public static class Navigation
{
    public static GridGraph? ActiveGraph
    {
        get => NavigationState.Of(Player.Current).ActiveGraph;
        set => NavigationState.Of(Player.Current).ActiveGraph = value;
    }

    /// <summary>Rescans the active graph; without one it only logs.</summary>
    public static void Scan()
    {
        if (ActiveGraph is { } graph)
        {
            graph.Scan();
        }
        else
        {
            Log.Warning("There is no path-finding graph to scan.");
        }
    }
}
