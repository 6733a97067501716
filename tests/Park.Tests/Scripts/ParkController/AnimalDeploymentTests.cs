/*
 * Checks how the park puts animals into the scene and takes them out through DeployAnimal and
 * DestroyAnimal. A spawn is kept in _animals under its model name and its overlay in _animalsUI
 * under the same name, so a species has one entry in each. Walkers get their overlay at once, but
 * a flock gets its overlay and its place on a perch only a tenth of a second later, once its first
 * bird can be used. The tests therefore step time on either side of that delay and also look for
 * leftovers after a removal.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;

namespace Park.Tests.Scripts.ParkController;

public sealed class AnimalDeploymentTests
{
    /// <summary>
    /// Facilities 0 and 1 get level 1 before the scene is built, and 0.6 s lets it start up. The
    /// caller owns the fixture and disposes it.
    /// </summary>
    private static MainSceneFixture Park()
    {
        var park = new MainSceneFixture(d =>
        {
            d._facilityLv[0] = 1;
            d._facilityLv[1] = 1;
        });
        park.Seconds(0.6f);
        return park;
    }

    private static string Name(int n) => Config.ANIMAL_MODEL_NAME[n];

    /// <summary>
    /// Counts overlays aimed at the animal or at anything below it, since a target may be a child
    /// object rather than the spawn itself.
    /// </summary>
    private static int OverlaysFor(MainSceneFixture park, GameObject animal)
        => park.Game._animalUIBox.GetComponentsInChildren<FreeAnimalFollowUI>().Count(ui => ui._target is { } t && (t == animal || t.Transform.IsChildOf(animal.Transform)));

    [Fact]
    public void Deploying_a_spawned_species_again_replaces_the_walker_and_its_overlay()
    {
        using var park = Park();
        // Facility -1 means the animal roams freely; 0 or above makes it the staff of that
        // facility.
        park.Game.DeployAnimal(1, -1);
        var first = park.Game._animals[Name(1)];
        park.Game.DeployAnimal(1, 0);
        park.Frames(1);

        // An engine object converts to false once destroyed, so this shows that the first walker
        // is gone even though the variable still holds a reference.
        Assert.False(first);
        var second = park.Game._animals[Name(1)];
        Assert.Equal(0, second.GetComponent<FreeAnimalController>()!.FacilityNo);
        Assert.Equal(1, OverlaysFor(park, second));
        // Counts every overlay in the box, so one left behind by the first walker would show up
        // here.
        Assert.Single(park.Game._animalUIBox.GetComponentsInChildren<FreeAnimalFollowUI>());
        Assert.Same(second.GetComponent<FreeAnimalUIHolder>()!._ui, park.Game._animalsUI[Name(1)].GetComponent<FreeAnimalFollowUI>());
    }

    /// <summary>
    /// 63 and 65 walk although 62 and 64 fly, so the flying species do not form one unbroken range
    /// of numbers.
    /// </summary>
    [Theory]
    [InlineData(63, false)]
    [InlineData(65, false)]
    [InlineData(62, true)]
    [InlineData(64, true)]
    [InlineData(33, true)]
    public void The_eleven_flying_species_come_as_flocks_and_all_others_walk(int n, bool flies)
    {
        using var park = Park();
        park.Game.DeployAnimal(n, -1);
        var spawn = park.Game._animals[Name(n)];
        Assert.Equal(flies, spawn.GetComponent<FlockControllerCustom>() is not null);
        Assert.Equal(!flies, spawn.GetComponent<FreeAnimalController>() is not null);
    }

    [Fact]
    public void A_flock_stands_at_its_place_and_a_tenth_of_a_second_on_its_first_bird_gets_the_overlay_and_may_land()
    {
        using var park = Park();
        park.Game.DeployAnimal(62, -1);
        park.Game.DeployAnimal(60, 1);
        var free = park.Game._animals[Name(62)];
        Assert.Equal(new Vector3(-12.4f, 32.5f, -0.4f), free.Transform.Position);
        Assert.Equal(new Vector3(-13.2f, 20.5f, -21.1f), park.Game._animals[Name(60)].Transform.Position);
        // The spawn already stands in its place, but the delayed step has not run yet.
        Assert.False(park.Game._animalsUI.ContainsKey(Name(62)));

        park.Seconds(0.12f);
        var bird = free.GetComponent<FlockControllerCustom>()!.GetChild()!;
        Assert.Same(bird.GetComponent<FreeAnimalUIHolder>()!._ui, park.Game._animalsUI[Name(62)].GetComponent<FreeAnimalFollowUI>());
        // A free flock lands on the park's shared perch, while a staff flock uses the perch of its
        // own facility, here index 1.
        Assert.Equal([bird], park.Game._landingSpot!._fChilds);
        var staffBird = park.Game._animals[Name(60)].GetComponent<FlockControllerCustom>()!.GetChild()!;
        Assert.Equal([staffBird], park.Game._landingSpots[1]!._fChilds);
    }

    [Fact]
    public void Removing_a_flock_within_a_tenth_of_a_second_leaves_no_overlay_and_no_perch_entry()
    {
        using var park = Park();
        park.Game.DeployAnimal(62, -1);
        // Half of the delay, so the step that adds the overlay and the perch entry is still
        // pending when the flock is removed. The 0.2 s that follow go past the moment it would
        // have run.
        park.Seconds(0.05f);
        park.Game.DestroyAnimal(62);
        park.Seconds(0.2f);

        Assert.Empty(park.Game._animals);
        Assert.Empty(park.Game._animalsUI);
        Assert.Empty(park.Game._animalUIBox.GetComponentsInChildren<FreeAnimalFollowUI>());
        Assert.Empty(park.Game._landingSpot!._fChilds);
    }

    [Fact]
    public void Removing_a_staff_bird_takes_it_off_the_perches_it_was_put_on_even_after_the_staff_changed()
    {
        using var park = Park();
        var data = DataManager.Instance;
        data.SetFacilityStaff(1, 60);
        park.Game.DeployAnimal(60, 1);
        park.Seconds(0.2f);
        Assert.Single(park.Game._landingSpots[1]!._fChilds);

        // The staff window writes the new assignment before it takes the animal out.
        data.SetFacilityStaff(1, -1);
        // The data now names facility 0 while the bird still sits on the perch of facility 1, so a
        // removal that looked up the current post would clear the wrong perch.
        data.SetFacilityStaff(0, 60);
        park.Game.DestroyAnimal(60);
        park.Frames(1);

        Assert.Empty(park.Game._landingSpots[1]!._fChilds);
        Assert.Empty(park.Game._landingSpots[0]!._fChilds);
        Assert.Empty(park.Game._animals);
    }

    [Fact]
    public void Removing_nothing_changes_nothing_and_a_model_without_its_finest_level_keeps_its_overlay_off_screen()
    {
        using var park = Park();
        park.Game.DeployAnimal(1, -1);
        // Neither call finds a spawn: -1 stands for no animal, and species 2 was never deployed.
        park.Game.DestroyAnimal(-1);
        park.Game.DestroyAnimal(2);
        Assert.Single(park.Game._animals);
        Assert.Throws<ArgumentOutOfRangeException>(() => park.Game.GetAnimalModelName(80));

        var bare = new GameObject("no levels, no point");
        // Set on an island, a real place in the park, so the overlay's off-screen position comes
        // from the missing renderer.
        bare.Transform.Position = park.Game._islands[0].Transform.Position;
        var ui = park.Game._animalsUI[Name(1)].GetComponent<FreeAnimalFollowUI>()!;
        ui.SetTarget(bare, 1);
        park.Frames(2);

        // The overlay keeps its target without a renderer and waits off screen instead of failing.
        Assert.Same(bare, ui._target);
        Assert.Null(ui._targetRenderer);
        Assert.Equal(FreeAnimalFollowUI.OffScreen, ui.Transform.Position);
    }
}
