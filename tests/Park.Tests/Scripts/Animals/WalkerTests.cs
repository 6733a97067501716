/*
 * Deploys an animal into a fixture park and checks how it waits, walks, arrives and reacts to a
 * tap. OpenPark builds the park and then swaps in a scripted random source, so a test fixes each
 * draw by its range and the value it returns. The tests step the park by seconds or frames and
 * read the walker's fields, its animator state and the two lists of TargetManager.Instance: booked
 * targets and free ones. Scripts must be queued before DeployAnimal, because the spawn point and
 * the first wait are drawn from them.
 */
using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.Pathfinding;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Animals;

public sealed class WalkerTests
{
    /// <summary>
    /// Index into Config.ANIMAL_MODEL_NAME, whose entry is in turn the key for the animal and for
    /// its follow UI.
    /// </summary>
    private const int Cat = 1;

    /// <summary>A park with island 0 open, scanned, and the rules' random source scripted from here on.</summary>
    private static (MainSceneFixture Park, ScriptedRandom Random) OpenPark(bool tutorialDone = true)
    {
        // Level 1 for facility 0 is set while the fixture is built, so the opening scan already
        // sees it.
        var park = new MainSceneFixture(d => d._facilityLv[0] = 1, tutorialDone);
        park.Seconds(0.6f);
        // The scripted source goes in only after the 0.6 s start-up, so that draws made while the
        // park opens cannot use up answers meant for a test.
        var random = new ScriptedRandom().Always(0, 360, 0);
        park.Player.Random = random;
        return (park, random);
    }

    /// <summary>
    /// Looks the animal up by model name, so it is meant to be called after DeployAnimal has
    /// registered it.
    /// </summary>
    private static FreeAnimalController Walker(MainSceneFixture park, int n)
        => park.Game._animals[Config.ANIMAL_MODEL_NAME[n]].GetComponent<FreeAnimalController>()!;

    /// <summary>
    /// Gives null when the walker has no animator, which makes a state assertion fail instead of
    /// throwing.
    /// </summary>
    private static string? State(FreeAnimalController walker) => walker._animator?.CurrentStateName;

    [Fact]
    public void A_free_walker_waits_walks_to_a_booked_target_arrives_within_one_idles_and_waits_again()
    {
        var (park, random) = OpenPark();
        using var _ = park;
        var targets = TargetManager.Instance!;
        // Read in order: spawn at index 2 of 6 targets, waits of 3 s and then 5 s, goal at index 0
        // of the 5 targets still free, and idle number 2 of 8, which shows as "Idle C".
        random.Then(0, 6, 2).Then(0, 30, 3, 5).Then(0, 5, 0).Then(0, 8, 2);

        park.Game.DeployAnimal(Cat, -1);
        var walker = Walker(park, Cat);
        var spawnTarget = walker._presentTarget!;
        Assert.Same(targets._path[0].Transform.GetChild(2).GameObject, spawnTarget);
        Assert.Equal(spawnTarget.Transform.Position, walker.Transform.Position);
        Assert.Equal([spawnTarget], targets._targets);
        // Spawning books the point the animal stands on, so one of the six targets leaves the free
        // list.
        Assert.Equal(5, targets._emptyTargets.Count);

        // A wait of 3 s: standing still until the countdown crosses 0.
        park.Seconds(2.95f);
        Assert.Null(walker._target);
        Assert.Equal("Idle A", State(walker));
        Assert.Equal(spawnTarget.Transform.Position, walker.Transform.Position);

        // 2.95 s plus 0.1 s passes the 3 s wait, and the walk starts in this step.
        park.Seconds(0.1f);
        var goal = walker._target!;
        Assert.Same(targets._path[0].Transform.GetChild(0).GameObject, goal);
        Assert.Equal("Walk", State(walker));
        Assert.Null(walker._presentTarget);
        Assert.Equal([goal], targets._targets);
        // The count stays at 5 because the goal leaves the free list while the spawn point returns
        // to it.
        Assert.Equal(5, targets._emptyTargets.Count);
        Assert.Contains(spawnTarget, targets._emptyTargets);

        park.Player.StepUntil(() => walker._target is null, maxFrames: 1200);
        // Arrival is tested by distance and not by equality, since the walker stops near the goal
        // and is not placed on it.
        Assert.True(Vector3.Distance(goal.Transform.Position, walker.Transform.Position) < FreeAnimalController.ArriveDistance);
        Assert.Equal("Idle C", State(walker));
        // A walker that has arrived holds no booking, unlike one that has just spawned, so all six
        // targets are free again.
        Assert.Empty(targets._targets);
        Assert.Equal(6, targets._emptyTargets.Count);
        Assert.False(walker.GetComponent<PathAgent>()!.CanMove);

        // The next wait, 5 s, begins with the arrival.
        var at = walker.Transform.Position;
        park.Seconds(4.9f);
        Assert.Null(walker._target);
        Assert.Equal(at, walker.Transform.Position);
        park.Seconds(0.2f);
        Assert.NotNull(walker._target);
    }

    [Fact]
    public void A_heart_tap_frees_the_target_at_once_jumps_and_idles_and_a_new_wait_follows()
    {
        var (park, random) = OpenPark();
        using var _ = park;
        // The first wait of 0 makes the walk start within two frames; 7 is the wait drawn for the
        // tap.
        random.Then(0, 30, 0, 7).Then(0, 8, 4, 6);
        park.Game.DeployAnimal(Cat, -1);
        var walker = Walker(park, Cat);
        park.Frames(2);
        Assert.NotNull(walker._target);

        park.Game._animalsUI[Config.ANIMAL_MODEL_NAME[Cat]].GetComponent<FreeAnimalFollowUI>()!.OnClickHeart();
        Assert.Null(walker._target);
        Assert.Empty(TargetManager.Instance!._targets);
        Assert.Equal("Jump", State(walker));

        // Long enough for the jump to give way to the idle that follows it.
        park.Seconds(0.55f);
        Assert.Equal("Fear", State(walker));
        // After 0.55 s the 7 s wait should read between 6.45 and 6.5, so the countdown already
        // runs during the jump, with a slack of 0.05 s for the frame in which it starts.
        Assert.InRange(walker._waitTime, 7f - 0.55f, 7f - 0.5f);
    }

    [Fact]
    public void Staff_of_facility_0_stands_at_the_first_point_of_its_path_during_the_tutorial()
    {
        var (park, _) = OpenPark(tutorialDone: false);
        using var __ = park;
        park.Game.DeployAnimal(Cat, 0);
        var walker = Walker(park, Cat);
        var first = TargetManager.Instance!._facilityPath[0].Transform.GetChild(0);

        // 40 s outlasts any wait from the 0 to 30 range, so a free walker would have set off by
        // now.
        park.Seconds(40f);
        Assert.Equal(first.Position, walker.Transform.Position);
        Assert.Null(walker._target);
    }

    [Fact]
    public void A_walk_that_cannot_reach_its_target_ends_where_it_got_to_and_the_next_target_follows()
    {
        var (park, random) = OpenPark();
        using var _ = park;
        var targets = TargetManager.Instance!;
        var sea = new GameObject("out at sea");
        sea.Transform.Position = new Vector3(60f, 5.5f, -60f);
        // At index 0 the unreachable point is easy to script, and it raises the free targets from
        // six to seven.
        targets._emptyTargets.Insert(0, sea);
        // Spawn at index 1 of 7, which skips the sea; both waits are 0; index 0 of the remaining 6
        // is the sea. Once that walk ends nothing is booked, so later draws are out of 7 and index
        // 3 picks another point.
        random.Then(0, 7, 1).Then(0, 30, 0, 0).Then(0, 6, 0).Always(0, 7, 3);

        park.Game.DeployAnimal(Cat, -1);
        var walker = Walker(park, Cat);
        park.Frames(2);
        Assert.Same(sea, walker._target);

        // The condition also holds when the target becomes null, so this stops as soon as the walk
        // is given up.
        park.Player.StepUntil(() => walker._target != sea, maxFrames: 1800);
        Assert.Contains(sea, targets._emptyTargets);
        Assert.True(Navigation.ActiveGraph!.IsWalkableAt(walker.Transform.Position));

        // The next walk (after a wait of 0) goes to a target on the island.
        var next = new HashSet<GameObject>();
        // Goals are collected frame by frame because a single look could fall into a moment
        // without a target.
        for (var i = 0; i < 120; i++)
        {
            park.Frames(1);
            if (walker._target is { } t)
            {
                next.Add(t);
            }
        }

        Assert.NotEmpty(next);
        Assert.DoesNotContain(sea, next);
    }

    [Fact]
    public void Asking_for_a_free_target_when_none_is_free_shares_a_taken_one_and_with_none_at_all_gives_nothing()
    {
        var (park, _) = OpenPark();
        using var __ = park;
        var targets = TargetManager.Instance!;
        // Six calls use up the six targets of the open island and leave the free list empty.
        var booked = Enumerable.Range(0, 6).Select(_ => targets.GetTarget(-1)!).ToList();
        Assert.Empty(targets._emptyTargets);

        var shared = targets.GetTarget(-1);
        Assert.Contains(shared, booked);
        // The shared target is entered a second time, so the list counts bookings and not distinct
        // targets: 6 + 1 = 7.
        Assert.Equal(7, targets._targets.Count);
        targets.ReturnTarget(shared);
        // One return removes one entry and puts one target on the free list.
        Assert.Equal((6, 1), (targets._targets.Count, targets._emptyTargets.Count));

        targets._targets.Clear();
        targets._emptyTargets.Clear();
        Assert.Null(targets.GetTarget(-1));
        park.Game.DeployAnimal(Cat, -1);
        // 31 s passes the longest wait of the 0 to 30 range, so the walker has asked for a target
        // by now and must cope with getting none.
        park.Seconds(31f);
        Assert.Null(Walker(park, Cat)._target);
    }
}
