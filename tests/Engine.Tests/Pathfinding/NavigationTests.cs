/*
 * Tests grid scans, path search and the agents that follow the paths, on a 20 x 20 grid centred on
 * the origin. Walls are box colliders on the obstacle layer, and they affect the grid only once a
 * scan has read them, so each test builds, scans and then steps frames. Most walls run along z = 0
 * and leave a gap near the right edge, which forces a path from one side to the other past x = 6.
 */
using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Runtime;
using Engine.Tests.Rendering;

namespace Engine.Tests.Pathfinding;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// A layer number; the graph takes it as a bit mask, hence the shift below.
    /// </summary>
    private const int Obstacle = 10;
    private readonly Player _player = TestPlayer.Create();
    private readonly GridGraph _graph;

    public NavigationTests()
    {
        _graph = new GridGraph { Width = 20, Depth = 20, NodeSize = 1f, ObstacleMask = 1 << Obstacle };
        Navigation.ActiveGraph = _graph;
    }

    public void Dispose() => _player.Dispose();

    /// <summary>A wall along X at z = 0 from x = -10 to <paramref name="toX"/>.</summary>
    private static BoxCollider Wall(float fromX, float toX, float z = 0f)
    {
        var go = new GameObject("wall") { Layer = Obstacle };
        // The box is placed by its centre: from -10 to 6 that is x = -2 with a width of 16. At y =
        // 1 and 2 high it stands on the ground.
        go.Transform.Position = new Vector3((fromX + toX) / 2f, 1f, z);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(toX - fromX, 2f, 1f);
        return box;
    }

    /// <summary>A walker at (0.5, -6.5) following a target at (0.5, 6.5), straight across the middle of the grid.</summary>
    private static (PathAgent Agent, Transform Target) GoatFollowingTarget()
    {
        var agent = new GameObject("goat").AddComponent<PathAgent>();
        agent.Transform.Position = new Vector3(0.5f, 0, -6.5f);
        agent.MaxSpeed = 4f;
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(0.5f, 0, 6.5f);
        // The setter passes the target's position on to the agent, so no test sets this agent's
        // destination itself.
        agent.GameObject.AddComponent<DestinationSetter>().Target = target;
        return (agent, target);
    }

    /// <summary>
    /// Answers from the last finished scan, not from the colliders, so a new wall does not count
    /// before its scan lands.
    /// </summary>
    private bool Blocked(Vector3 point)
    {
        var (x, z) = _graph.CellOf(point);
        return !_graph.IsWalkable(x, z);
    }

    [Fact]
    public void A_path_goes_around_an_obstacle_and_ends_at_the_destination()
    {
        Wall(-10f, 6f);
        Navigation.Scan();
        var to = new Vector3(-3.5f, 0, 6.5f);

        var path = _graph.FindPath(new Vector3(-3.5f, 0, -6.5f), to);
        Assert.NotNull(path);
        Assert.Equal(to, path[^1]);
        Assert.DoesNotContain(path, Blocked);
        // The wall ends at x = 6, so a path that really goes round has a point beyond it.
        Assert.Contains(path, p => p.X > 6f);
    }

    [Fact]
    public void An_agent_walks_there_at_its_speed_and_a_rescan_sends_it_round_a_new_obstacle()
    {
        var (agent, target) = GoatFollowingTarget();
        Navigation.Scan();

        _player.StepFrames(30);
        // 30 frames are half a second; at speed 4 that is 2 units, from -6.5 to -4.5.
        Assert.Equal(-4.5f, agent.Position.Z, 1);
        Assert.Equal(0f, agent.Transform.EulerAngles.Y, 1);

        // Goes up across the route while the agent is already under way.
        Wall(-10f, 6f);
        Navigation.Scan();
        for (var i = 0; i < 600 && !agent.ReachedDestination; i++)
        {
            _player.Step(TestPlayer.Frame);
            // Checked in each frame, because arriving alone would not show a shortcut through the
            // wall.
            Assert.False(Blocked(agent.Position), $"walked into the wall at {agent.Position}");
        }

        Assert.True(agent.ReachedDestination);
        CameraTests.AssertNear(target.Position, agent.Position);
    }

    /// <summary>
    /// A scan on a worker thread leaves the last scan in place until its result lands at the start
    /// of a frame: meanwhile a walker keeps the path it has, over a wall that has just gone up; once
    /// the new cells are in, it walks round the wall. A second scan asked for meanwhile follows.
    /// </summary>
    [Fact]
    public void A_background_scan_keeps_walkers_on_their_paths_until_its_result_lands()
    {
        NavigationState.Of(_player).ScanInBackground = true;
        _graph.Scan();
        var (agent, target) = GoatFollowingTarget();
        _player.StepFrames(5);
        var straight = agent.RemainingPath;
        Assert.All(straight, p => Assert.Equal(0.5f, p.X, 1));

        Wall(-10f, 6f);
        Navigation.Scan();
        // Asked for while the first is still running. It must neither be dropped nor merged, which
        // is why the count has to rise by two.
        Navigation.Scan();
        Assert.True(_graph.IsScanning);
        Assert.False(Blocked(new Vector3(0.5f, 0, 0)));
        Assert.Equal(straight[^1], agent.RemainingPath[^1]);

        // Results land only during a step, so the count cannot move between the calls above and
        // this line.
        var scans = _graph.ScanCount;
        // The bound ends the loop if a scan never lands, and the count is then checked after it.
        for (var i = 0; i < 500 && _graph.ScanCount < scans + 2; i++)
        {
            // The frames go on while the worker scans; the scan lands between them, and until the
            // first one has landed the grid is the one from before the wall.
            Thread.Sleep(2);
            _player.Step(TestPlayer.Frame);
            if (_graph.ScanCount == scans)
            {
                Assert.False(Blocked(new Vector3(0.5f, 0, 0)));
            }
        }

        Assert.Equal(scans + 2, _graph.ScanCount);
        Assert.False(_graph.IsScanning);
        Assert.True(Blocked(new Vector3(0.5f, 0, 0)));
        for (var i = 0; i < 600 && !agent.ReachedDestination; i++)
        {
            _player.Step(TestPlayer.Frame);
            Assert.False(Blocked(agent.Position), $"walked into the wall at {agent.Position}");
        }

        Assert.True(agent.ReachedDestination);
    }

    /// <summary>
    /// A scan makes every walker's path stale at once: they look again a few a frame, the others
    /// walking the path they have until their turn. A walker whose way ahead the scan blocked looks
    /// again at once, whatever the turns.
    /// </summary>
    [Fact]
    public void After_a_scan_walkers_look_for_new_paths_a_few_a_frame_unless_their_way_is_blocked()
    {
        // Twelve walkers at four a frame need exactly three frames.
        _graph.RescansPerFrame = 4;
        Navigation.Scan();
        var agents = new List<PathAgent>();
        for (var i = 0; i < 12; i++)
        {
            var agent = new GameObject("goat " + i).AddComponent<PathAgent>();
            agent.Transform.Position = new Vector3(-8.5f + i, 0, -6.5f);
            agent.MaxSpeed = 1f;
            agent.Destination = new Vector3(-8.5f + i, 0, 6.5f);
            agents.Add(agent);
        }

        _player.StepFrames(5);
        // Off to the side of all the routes, which lie between x = -8.5 and 2.5. The scan makes
        // the paths stale but blocks none of them.
        Wall(7f, 9f, z: 8f);
        Navigation.Scan();
        for (var frame = 1; frame <= 3; frame++)
        {
            _player.Step(TestPlayer.Frame);
            // 4, 8, then 12 walkers have a fresh path.
            Assert.Equal(4 * frame, agents.Count(a => !a.IsPathStale));
            Assert.All(agents, a => Assert.True(a.HasPath, $"{a.GameObject.Name} stopped while waiting for its turn"));
        }

        // This wall crosses all twelve routes, so one frame has to renew every path in spite of
        // the limit of four.
        Wall(-10f, 6f);
        Navigation.Scan();
        _player.Step(TestPlayer.Frame);
        Assert.All(agents, a => Assert.Contains(a.RemainingPath, p => p.X > 6f));
    }

    [Fact]
    public void When_the_first_scan_lands_walkers_without_a_path_take_turns_and_all_set_off()
    {
        _graph.RescansPerFrame = 4;
        // ToList makes the walkers once. Left as a lazy query, each later Count would create
        // twelve more.
        var agents = Enumerable.Range(0, 12).Select(i =>
        {
            var agent = new GameObject("goat " + i).AddComponent<PathAgent>();
            agent.Transform.Position = new Vector3(-8.5f + i, 0, -6.5f);
            agent.Destination = new Vector3(-8.5f + i, 0, 6.5f);
            return agent;
        }).ToList();
        // No grid exists yet, so the walkers are already waiting when the scan comes.
        _player.StepFrames(2);

        Navigation.Scan();
        for (var frame = 1; frame <= 3; frame++)
        {
            _player.Step(TestPlayer.Frame);
            // These have no old path to fall back on, yet they still take turns, four more in each
            // frame.
            Assert.Equal(4 * frame, agents.Count(a => a.HasPath));
        }

        // Gives the last four, who got their path only in the third frame, time to move.
        _player.StepFrames(5);
        Assert.All(agents, a => Assert.True(a.Position.Z > -6.5f, $"{a.GameObject.Name} never set off"));
    }

    [Fact]
    public void An_agent_without_the_move_flag_stands_and_an_enclosed_goal_fails()
    {
        var agent = new GameObject("goat").AddComponent<PathAgent>();
        agent.Destination = new Vector3(5, 0, 5);
        agent.CanMove = false;
        Navigation.Scan();
        _player.StepFrames(10);
        Assert.Equal(Vector3.Zero, agent.Position);

        // Spans the full width of the grid, so no gap is left between the agent at the origin and
        // the goal at z = 5.
        Wall(-10f, 10f, z: 2.5f);
        Navigation.Scan();
        agent.CanMove = true;
        _player.StepFrames(10);
        Assert.True(agent.PathFailed);
        // Failing must not send the agent part of the way.
        Assert.Equal(Vector3.Zero, agent.Position);
    }

    [Fact]
    public void With_a_ground_mask_only_cells_over_ground_are_walkable_at_the_ground_height()
    {
        var island = new GameObject("island") { Layer = 11 };
        island.Transform.Position = new Vector3(-5, 0.5f, 0);
        // Covers x from -10 to 0, with its top at y = 0.5 + 0.5 = 1.
        island.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 20);
        _graph.GroundMask = 1 << 11;
        _graph.Scan();

        Assert.True(_graph.IsWalkable(2, 10));
        Assert.Equal(1f, _graph.NodePosition(2, 10).Y, 3);
        // Cell 15 starts at x = 5, beyond the island, so there is no ground under it.
        Assert.False(_graph.IsWalkable(15, 10));
    }

    [Fact]
    public void Straight_stretches_are_one_leg_and_a_way_round_keeps_only_its_corners()
    {
        Navigation.Scan();
        var open = _graph.FindPath(new Vector3(-8.5f, 0, -8.5f), new Vector3(8.5f, 0, 7.5f));
        // The path leaves out its start, so a clear run has the goal as its only point, even at a
        // slant across the cells.
        Assert.Equal([new Vector3(8.5f, 0, 7.5f)], open);

        Wall(-10f, 6f);
        Navigation.Scan();
        var round = _graph.FindPath(new Vector3(-3.5f, 0, -6.5f), new Vector3(-3.5f, 0, 6.5f))!;
        // At least one corner plus the goal; more than four points would mean that cells along a
        // straight stretch were kept.
        Assert.InRange(round.Count, 2, 4);
        var from = new Vector3(-3.5f, 0, -6.5f);
        // Checks leg by leg from the start, since corners in free cells could still be joined by a
        // line through the wall.
        foreach (var corner in round)
        {
            Assert.True(_graph.IsClearLine(from, corner), $"the leg to {corner} crosses the wall");
            from = corner;
        }
    }

    [Fact]
    public void An_agent_waits_for_the_first_scan_instead_of_failing()
    {
        var agent = new GameObject("goat").AddComponent<PathAgent>();
        agent.Transform.Position = new Vector3(0.5f, 0, -6.5f);
        agent.Destination = new Vector3(0.5f, 0, 6.5f);

        _player.StepFrames(10);
        Assert.False(agent.PathFailed);
        // Compared exactly: without a grid the agent may not move at all.
        Assert.Equal(-6.5f, agent.Position.Z);

        Navigation.Scan();
        _player.StepFrames(10);
        Assert.True(agent.Position.Z > -6.5f);
    }
}
