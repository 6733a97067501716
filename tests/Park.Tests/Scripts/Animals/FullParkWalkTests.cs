/*
 * Runs the park at full occupancy and proves that its walking animals stay on walkable ground and
 * that the free ones keep reaching their targets. FullPark prepares the saved data before the
 * scene starts, and the test then steps the player frame by frame and compares each free walker's
 * target with the one it had before. A changed target counts as an arrival only if the animal
 * stood close to the old one.
 */
using System.Numerics;
using Engine.Pathfinding;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Animals;

public sealed class FullParkWalkTests
{
    private const float Step = 1f / 20f;

    /// <summary>All 23 islands at mixed grades, a walking staff animal at each, and the most free walkers the inventions allow.</summary>
    private static void FullPark(DataManager d)
    {
        int[] grades = [50, 12, 6, 3, 1];
        // Takes the first species that cannot fly, one for each island; the free animals below are
        // picked from the rest, so no species is placed twice.
        var staff = Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Where(n => !GameManager.IsFlying(n)).Take(Config.FACILITY_SIZE).ToArray();
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            d._facilityLv[i] = 10;
            d._facilityGrade[i] = grades[i % grades.Length];
            d._facilityStaff[i] = staff[i];
        }

        // These levels must be set before GetMaxWalkingAnimalNum is called below, as they raise
        // the number it returns.
        d._inventionLv[5] = Config.INVVENTION_MAX_LV[5];
        d._inventionLv[22] = Config.INVVENTION_MAX_LV[22];
        foreach (var n in Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Where(n => !GameManager.IsFlying(n) && !staff.Contains(n)).Take(d.GetMaxWalkingAnimalNum()))
        {
            d._freeAnimal[n] = true;
        }
    }

    [Fact]
    public void Every_free_walker_of_the_full_park_reaches_three_targets_in_turn_on_the_ground_within_six_minutes()
    {
        using var park = new MainSceneFixture(FullPark);
        // Draws from the waiting range answer 0, so the walkers rest as briefly as that draw
        // allows; other ranges come from a seeded source.
        park.Player.Random = new ScriptedRandom().Always(0, FreeAnimalController.WaitRange, 0);
        park.Frames(1);
        var walkers = park.Game._animals.Values.Select(a => a.GetComponent<FreeAnimalController>()!).ToList();
        var free = walkers.Where(w => w.FacilityNo < 0).ToList();
        // Every walking species has a place: 23 at the facilities, the other 46 free.
        Assert.Equal((23, 46), (walkers.Count - free.Count, free.Count));

        var graph = Navigation.ActiveGraph!;
        var arrivals = free.ToDictionary(w => w, _ => 0);
        var walkingTo = free.ToDictionary(w => w, w => w._target);
        // 360 s at 20 steps a second are 7200 frames; the loop ends sooner once all free walkers
        // have three arrivals.
        var frames = (int)(360f / Step);
        for (var i = 0; i < frames && arrivals.Values.Any(a => a < 3); i++)
        {
            park.Player.Step(Step);
            // Without a finished scan the ground cannot be checked. walkingTo is left as it was
            // too, so a target changed meanwhile is noticed in the next scanned frame.
            if (!graph.IsScanned)
            {
                continue;
            }

            foreach (var w in walkers)
            {
                Assert.True(graph.IsWalkableAt(w.Transform.Position), $"{w.Name} stands off the walkable ground at {w.Transform.Position} frame {i} facility {w.FacilityNo} target {w._target?.Transform.Position} present {w._presentTarget?.Transform.Position}");
            }

            foreach (var w in free)
            {
                var was = walkingTo[w];
                // Going from no target to a new one is not an arrival, so an animal that drops its
                // target on arriving and picks another later is counted once.
                if (was is not null && w._target != was)
                {
                    Assert.True(Vector3.Distance(was.Transform.Position, w.Transform.Position) < FreeAnimalController.ArriveDistance, $"{w.Name} gave up a walk at {w.Transform.Position}");
                    arrivals[w]++;
                }

                walkingTo[w] = w._target;
            }
        }

        Assert.All(arrivals, a => Assert.True(a.Value >= 3, $"{a.Key.Name} reached {a.Value} targets"));
    }
}
