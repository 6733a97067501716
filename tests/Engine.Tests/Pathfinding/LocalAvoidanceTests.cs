/*
 * Checks that walking agents steer around each other on an empty 30 x 30 grid. Walker puts a
 * PathAgent and a LocalAvoidance on one object, and Walk steps the player while it records the
 * closest approach and each agent's sideways drift. All routes run along x = 0.5, so any drift
 * from that line comes from avoidance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Runtime;

namespace Engine.Tests.Pathfinding;

public sealed class LocalAvoidanceTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public LocalAvoidanceTests()
    {
        // The graph has to be in place before Scan, and agents get no path until a scan is done.
        Navigation.ActiveGraph = new GridGraph { Width = 30, Depth = 30, NodeSize = 1f };
        Navigation.Scan();
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A null destination makes an agent that stands still but is still avoided.
    /// </summary>
    private static PathAgent Walker(string name, Vector3 from, Vector3? to, float priority = 0.5f, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = from;
        var agent = go.AddComponent<PathAgent>();
        agent.MaxSpeed = 2f;
        agent.Destination = to;
        var avoidance = go.AddComponent<LocalAvoidance>();
        avoidance.Priority = priority;
        avoidance.Radius = radius;
        return agent;
    }

    /// <summary>Steps until both have walked their paths; the closest they came and how far each strayed sideways (from x = 0.5).</summary>
    private (float Closest, float StrayA, float StrayB) Walk(PathAgent a, PathAgent b, int frames = 900)
    {
        var closest = float.MaxValue;
        var (strayA, strayB) = (0f, 0f);
        // An agent without a destination never has to arrive, so only the first one is waited for
        // then. The 21 units at speed 2 take 10.5 seconds, and 900 frames are 15, which leaves
        // time for the detour.
        for (var i = 0; i < frames && !(a.ReachedDestination && (b.ReachedDestination || b.Destination is null)); i++)
        {
            _player.Step(TestPlayer.Frame);
            closest = MathF.Min(closest, Vector3.Distance(a.Position, b.Position));
            strayA = MathF.Max(strayA, MathF.Abs(a.Position.X - 0.5f));
            strayB = MathF.Max(strayB, MathF.Abs(b.Position.X - 0.5f));
        }

        return (closest, strayA, strayB);
    }

    [Fact]
    public void Walkers_meeting_head_on_pass_each_other_and_both_arrive()
    {
        var a = Walker("a", new Vector3(0.5f, 0, -10.5f), new Vector3(0.5f, 0, 10.5f));
        var b = Walker("b", new Vector3(0.5f, 0, 10.5f), new Vector3(0.5f, 0, -10.5f));

        var (closest, strayA, strayB) = Walk(a, b);

        Assert.True(a.ReachedDestination && b.ReachedDestination);
        // Two radii of 0.5 should keep the centres 1 apart; 0.9 allows a slight overlap.
        Assert.True(closest > 0.9f, $"they came within {closest}");
        // With equal priority both give way by about the same amount.
        Assert.InRange(strayA - strayB, -0.2f, 0.2f);
    }

    [Fact]
    public void The_walker_of_lower_priority_gives_way_more()
    {
        var low = Walker("low", new Vector3(0.5f, 0, -10.5f), new Vector3(0.5f, 0, 10.5f), priority: 0.05f);
        var high = Walker("high", new Vector3(0.5f, 0, 10.5f), new Vector3(0.5f, 0, -10.5f), priority: 0.75f);

        var (closest, strayLow, strayHigh) = Walk(low, high);

        Assert.True(closest > 0.9f, $"they came within {closest}");
        Assert.True(strayLow > strayHigh * 2f, $"low strayed {strayLow}, high {strayHigh}");
    }

    [Fact]
    public void A_standing_agent_is_walked_round_and_one_on_the_goal_leaves_the_walker_stuck()
    {
        var walker = Walker("walker", new Vector3(0.5f, 0, -10.5f), new Vector3(0.5f, 0, 10.5f));
        var stander = Walker("stander", new Vector3(0.5f, 0, 0f), null);

        var (closest, _, _) = Walk(walker, stander);
        Assert.True(walker.ReachedDestination);
        Assert.True(closest > 0.9f, $"it came within {closest}");
        Assert.False(walker.IsStuck);

        // The walker now stands at z = 10.5, so the stander goes to the far end and becomes an
        // obstacle right on the new goal.
        stander.Transform.Position = new Vector3(0.5f, 0, -10.5f);
        stander.GameObject.GetComponent<LocalAvoidance>()!.Radius = 1.5f;
        walker.Destination = new Vector3(0.5f, 0, -10.5f);
        // Walking time for 21 units at speed 2, then the time it takes to be declared stuck, then
        // a second to spare.
        _player.RunFor(21f / 2f + walker.StuckSeconds + 1f);
        Assert.True(walker.IsStuck);
        Assert.False(walker.ReachedDestination);
        // The radii add up to 1.5 + 0.5 = 2, so the walker is held off at about that distance.
        Assert.True(Vector3.Distance(walker.Position, stander.Position) > 1.8f);
    }
}
