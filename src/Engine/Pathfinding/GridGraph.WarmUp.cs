using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Pathfinding;

// The first path search of a run compiled the search, its queue and the walking code on the frame
// thread, and its long loop was compiled a second time, optimised, in the middle of that frame: the
// first walk took tens of milliseconds. The warm-up pays that on a worker instead, with a scan and
// searches on a scratch grid of its own (the search itself is compiled optimised at once). It
// searches often enough that the runtime also optimises the search's helpers before the first walk,
// whose searches took a few milliseconds each at their first compile.
public sealed partial class GridGraph
{
    private const int WarmUpSize = 48;

    // Past the runtime's count of calls after which a method is compiled again, optimised.
    private const int WarmUpSearches = 40;

    private static int _warmedUp;

    /// <summary>Compiles the scan, the path search and the walking code on a worker thread, once per run; a scene can start it while it builds.</summary>
    public static Task WarmUpOnce()
    {
        if (Interlocked.Exchange(ref _warmedUp, 1) == 1)
        {
            return Task.CompletedTask;
        }

        return BackgroundWarmUp.Run(static () =>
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

    // A flat grid with a wall across all but one end, so a search has to go round. The wall is
    // scanned as an obstacle, as a snapshot of the scene's colliders would give it (only its box is read).
    private static GridGraph WarmUpGrid()
    {
        var graph = new GridGraph { Width = WarmUpSize, Depth = WarmUpSize };
        var wall = new PlacedCollider(null!, Matrix4x4.Identity, new Bounds(new Vector3(0.5f, 1f, -1f), new Vector3(0.05f, 1f, 23f)));
        var obstacles = new List<PlacedCollider> { wall };
        graph.Apply(graph.Compute(new ScanSnapshot([], obstacles, FlatGround: true, Clearance: 0.45f, ObstacleHeight: 2f, ScanHeight: 1f)));
        return graph;
    }
}
