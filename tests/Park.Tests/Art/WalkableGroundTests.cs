/*
 * Scans the walk graph of a fully shown park and checks it from two sides. Every place that
 * visitors or staff are sent to must be walkable and reachable from the first one, at grades on
 * each side of the stage changes. In the other direction, each walkable cell must lie on an island
 * or near a bridge, which is decided by geometry from the layout alone.
 */
using System.Numerics;
using Engine.Core;
using Park.Art.Islands;
using Park.Art.Layout;
using Park.Art.World;

namespace Park.Tests.Art;

public sealed class WalkableGroundTests
{
    /// <summary>
    /// Grades 0 and 1 show two stages, 5 shows three and 10 shows all four, so each set of
    /// buildings that could block the ground is covered.
    /// </summary>
    public static TheoryData<int> Grades => new() { 0, 1, 5, 10 };

    private static IEnumerable<(int Island, string Name, Vector3 At)> Targets(ParkWorldObjects world, int islands)
    {
        for (var n = 0; n < islands; n++)
        {
            foreach (var t in world.FreeTargetGroups[n].Transform.Children)
            {
                yield return (n, t.Name, t.Position);
            }

            foreach (var t in world.StaffPaths[n].Transform.Children)
            {
                yield return (n, t.Name, t.Position);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void Every_walk_target_stands_on_open_ground_and_all_reach_each_other_over_the_bridges(int grade)
    {
        using var player = ArtPlayer.Create();
        var world = ArtPlayer.ParkAtGrade(grade);

        world.Graph.Scan();
        var targets = Targets(world, ParkLayout.IslandCount).ToList();
        var blocked = targets.Where(t => !world.Graph.IsWalkableAt(t.At)).Select(t => $"{t.Island}/{t.Name}").ToList();
        Assert.True(blocked.Count == 0, "blocked: " + string.Join(", ", blocked));

        var from = targets[0].At;
        // A target fails if no path is found or if the path ends more than 0.01 from it.
        var unreachable = targets.Where(t => world.Graph.FindPath(from, t.At) is not { } path || Vector3.Distance(path[^1], t.At) > 0.01f)
            .Select(t => $"{t.Island}/{t.Name}").ToList();
        Assert.True(unreachable.Count == 0, "unreachable: " + string.Join(", ", unreachable));
    }

    [Fact]
    public void No_walkable_cell_lies_over_the_sea_or_beyond_the_islands_and_bridges()
    {
        using var player = ArtPlayer.Create();
        var graph = ArtPlayer.ParkAtGrade(50).Graph;
        graph.Scan();
        for (var z = 0; z < graph.Depth; z++)
        {
            for (var x = 0; x < graph.Width; x++)
            {
                if (!graph.IsWalkable(x, z))
                {
                    continue;
                }

                var p = graph.NodePosition(x, z);
                Assert.Equal(ParkLayout.GroundHeight, p.Y, 2);
                var onIsland = Enumerable.Range(0, ParkLayout.IslandCount)
                    .Any(n => Flat(p - ParkLayout.IslandPosition(n)).Length() <= ParkLayout.IslandRadius(n) - 0.5f);
                Assert.True(onIsland || OnBridge(p), $"cell {x},{z} at {p} is walkable but on no island or bridge");
            }
        }
    }

    // Within the planks' half width (and a cell's) of a leg of a bridge, or of the deck reaching onto an island.
    private static bool OnBridge(Vector3 p)
        => Enumerable.Range(1, ParkLayout.IslandCount - 1).Select(n => ParkLayout.BridgeOf(n)!.Points)
            .Any(points => Enumerable.Range(1, points.Count - 1).Any(i => NearLeg(p, points[i - 1], points[i])));

    /// <summary>
    /// Projects the point onto the leg and clamps it to the leg's ends. For a leg from (0, 0) to
    /// (10, 0) and a point at (12, 2), the projection 12 becomes 10, and the distance of about 2.83
    /// is within the limit of 2.85. The two ends must differ in X or Z, or there is no direction to
    /// normalize.
    /// </summary>
    private static bool NearLeg(Vector3 p, Vector3 from, Vector3 to)
    {
        var a = Flat(from);
        var b = Flat(to);
        var along = Vector2.Dot(Flat(p) - a, Vector2.Normalize(b - a));
        var closest = a + (Vector2.Normalize(b - a) * Math.Clamp(along, 0f, Vector2.Distance(a, b)));
        return Vector2.Distance(Flat(p), closest) <= 0.9f + 0.75f + 1.2f;
    }

    /// <summary>
    /// Drops the height, so distances are measured on the ground plane.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
