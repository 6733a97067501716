using System.Numerics;
using Engine.Runtime;

namespace Engine.Pathfinding;

// The first path search of a run compiled the search, its queue and the walking code on the frame
// thread, and its long loop was compiled a second time, optimised, in the middle of that frame: the
// first walk took tens of milliseconds. A run's first background scan pays that on a worker instead,
// with a search on a scratch grid of its own (the search itself is compiled optimised at once).
public sealed partial class GridGraph
{
    private const int WarmUpSize = 48;
    private const int WarmUpSearches = 2;
    private static int _warmedUp;

    /// <summary>Compiles the path search and the walking code on a worker thread, once per run.</summary>
    internal static void WarmUpOnce()
    {
        if (Interlocked.Exchange(ref _warmedUp, 1) == 1)
        {
            return;
        }

        Task.Run(static () =>
        {
            CodeWarmUp.Prepare(typeof(PathAgent));
            CodeWarmUp.Prepare(typeof(LocalAvoidance));
            CodeWarmUp.Prepare(typeof(AvoidanceWorld));
            var scratch = WarmUpGrid();
            var path = new List<Vector3>();
            var size = WarmUpSize * scratch.NodeSize;
            for (var i = 0; i < WarmUpSearches; i++)
            {
                // Corner to corner round the wall, through every part of the search.
                scratch.FindPath(new Vector3(-size * 0.45f, 0f, -size * 0.45f), new Vector3(size * 0.45f, 0f, size * 0.45f), path);
            }
        });
    }

    // A flat grid with a wall across all but one end, so a search has to go round.
    private static GridGraph WarmUpGrid()
    {
        var graph = new GridGraph { Width = WarmUpSize, Depth = WarmUpSize };
        var result = graph.Compute(new ScanSnapshot([], [], FlatGround: true, Clearance: 0.45f, ObstacleHeight: 2f, ScanHeight: 1f));
        for (var z = 0; z < WarmUpSize - 2; z++)
        {
            result.Walkable[graph.Index(WarmUpSize / 2, z)] = false;
        }

        graph.Apply(result);
        return graph;
    }
}
