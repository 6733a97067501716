using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Pathfinding;

/// <summary>One player's active path-finding graph.</summary>
public sealed class NavigationState
{
    public GridGraph? ActiveGraph { get; set; }

    /// <summary>
    /// Whether <see cref="Navigation.Scan"/> works on a worker thread, its result in place a few
    /// frames later: a drawn frame must not wait for the scan. Off by default, so stepped frames
    /// see a rescan at once.
    /// </summary>
    public bool ScanInBackground { get; set; }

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

    /// <summary>Rescans the active graph, at once or in the background as the player is set up; without one it only logs.</summary>
    public static void Scan()
    {
        var player = Player.Current;
        var state = NavigationState.Of(player);
        if (state.ActiveGraph is { } graph)
        {
            if (state.ScanInBackground)
            {
                graph.ScanInBackground(player.MainThread);
            }
            else
            {
                graph.Scan();
            }
        }
        else
        {
            Log.Warning("There is no path-finding graph to scan.");
        }
    }
}
