/*
 * Follows a bird through a perch's cycle: waiting, catching, flying in, holding, releasing and
 * trying again. Spot builds the controller and its perch, the fixture supplies the flock, and a
 * test links the two by adding members to the controller's _fChilds once the first frame has
 * spawned them. The perch picks from that list after its catch delay, sets landingChild and the
 * bird's _landing, and raises the controller's _activeLandingSpots; _gotcha follows later, when
 * the bird has arrived. Releasing or losing the bird undoes these together.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Flocks;
using Park.Scripts.Flocks.Landing;

namespace Park.Tests.Scripts.Flocks;

public sealed class LandingSpotTests
{
    /// <summary>A controller with one perch at the origin; catching after <paramref name="catchAfter"/> s, releasing after <paramref name="releaseAfter"/> s.</summary>
    private static (LandingSpotControllerCustom Controller, LandingSpotCustom Perch) Spot(float catchAfter, float releaseAfter)
    {
        var controller = new GameObject("spots").AddComponent<LandingSpotControllerCustom>();
        // Equal lower and upper bounds turn the random delay into a fixed one, so tests can time
        // the catch.
        controller._autoCatchDelay = new Vector2(catchAfter, catchAfter);
        controller._autoDismountDelay = new Vector2(releaseAfter, releaseAfter);
        var perch = new GameObject("perch");
        perch.Transform.SetParent(controller.Transform, false);
        return (controller, perch.AddComponent<LandingSpotCustom>());
    }

    /// <summary>
    /// The cases sit on and just beside both limits: exactly 5 and exactly 20 are refused, 5.01 and
    /// 19.99 are accepted. The perch is at the origin, so the height is the distance.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(5.01f, true)]
    [InlineData(12f, true)]
    [InlineData(19.99f, true)]
    [InlineData(20f, false)]
    public void A_bird_is_caught_only_strictly_between_five_and_twenty_from_the_perch(float height, bool caught)
    {
        using var f = new FlockFixture();
        var (controller, perch) = Spot(1f, 30f);
        var flock = f.Flock(1, new Vector3(0f, height, 0f), still: true);
        f.Frames(1);
        // The flock's list is filled during its first frame, so the bird cannot be handed over
        // earlier.
        controller._fChilds.Add(flock._roamers[0]);

        // Just past the catch delay of 1 s and far from the release at 30 s, so the state seen is
        // that of the first attempt.
        f.Seconds(1.05f);
        Assert.Equal(caught, perch.landingChild is not null);
        Assert.Equal(caught ? 1 : 0, controller._activeLandingSpots);
        Assert.Equal(caught, flock._roamers[0]._landing);
        Assert.Equal(caught, controller.InCatchWindow(height));
    }

    [Fact]
    public void A_caught_bird_flies_in_touches_down_is_held_pecks_and_flies_up_when_released()
    {
        using var f = new FlockFixture();
        var (controller, perch) = Spot(1f, 12f);
        // Not a still flock: the bird has to fly to the perch by itself. Its starting distance of
        // about 12 lies well inside the catch window.
        var flock = f.Flock(1, new Vector3(0f, 12f, 0f));
        flock._minSpeed = 3f;
        flock._maxSpeed = 4f;
        flock._spawnSphere = flock._spawnSphereHeight = 1f;
        flock._randomPositionTimer = 0f;
        flock._diveFrequency = 0f;
        f.Frames(1);
        var bird = flock._roamers[0];
        controller._fChilds.Add(bird);

        f.Seconds(1.05f);
        Assert.Same(bird, perch.landingChild);
        f.Player.StepUntil(() => perch._gotcha, maxFrames: 600);
        // When _gotcha is set the bird is close but need not be exactly on the perch; the next
        // frame puts it there, hence the exact comparison below.
        Assert.True(Vector3.Distance(perch.Transform.Position, bird.Transform.Position) < 0.1f);
        f.Frames(1);
        Assert.False(bird._move);
        Assert.Equal(perch.Transform.Position, bird.Transform.Position);
        // Two more seconds of frames show that the bird stays held and does not drift.
        f.Seconds(2f);
        Assert.Equal(perch.Transform.Position, bird.Transform.Position);

        f.Player.StepUntil(() => perch.landingChild is null, maxFrames: 900);
        // In order: no longer landing, moving again, perch no longer holding.
        Assert.Equal((false, true, false), (bird._landing, bird._move, perch._gotcha));
        // The release sends the bird to a way point 10 above the perch, which leads it out past
        // the lower catch limit of 5.
        Assert.Equal(perch.Transform.Position.Y + 10f, bird._wayPoint.Y);
        Assert.Equal(0, controller._activeLandingSpots);

        // It flies off, and once it is far enough away a later attempt catches it again.
        f.Seconds(2f);
        Assert.True(bird.Transform.Position.Y > 1f);
        // The perch goes on trying after a release; the bird can be caught again once it is more
        // than 5 away.
        f.Player.StepUntil(() => perch.landingChild == bird, maxFrames: 1200);
    }

    // Perches keep their catch attempts for reuse, and a copied perch shares its original's spares
    // (the copy is shallow): each attempt must still catch for the perch that started it.
    [Fact]
    public void A_copied_perch_catches_for_itself_with_attempts_kept_by_its_original()
    {
        using var f = new FlockFixture();
        var (controller, perch) = Spot(1f, 2f);
        var flock = f.Flock(2, new Vector3(0f, 12f, 0f), still: true);
        f.Frames(1);
        // Both birds are on offer, so the copy can find one while the other sits on the first
        // perch.
        controller._fChilds.AddRange(flock._roamers);
        f.Player.StepUntil(() => perch.landingChild is not null, maxFrames: 120);

        // Copied while its bird sits: its finished attempt waits among the spares, and the copy starts bare.
        var copy = Engine.Core.EngineObject.Instantiate(perch.GameObject, controller.Transform).GetComponent<LandingSpotCustom>()!;
        (copy.landingChild, copy.landing) = (null, false);
        // The copy took over the fields that mark a perch as taken, so they were cleared to let it
        // try. If its attempt still served the perch that first made it, the copy would get no
        // bird here.
        f.Player.StepUntil(() => copy.landingChild is not null, maxFrames: 120);
        Assert.NotSame(perch.landingChild, copy.landingChild);
        // Each perch counts its own bird, so the shared controller has to show two.
        Assert.Equal(2, controller._activeLandingSpots);
    }

    [Fact]
    public void A_perch_that_finds_no_birds_stops_trying_and_one_whose_bird_left_the_park_tries_again()
    {
        using var f = new FlockFixture();
        var (controller, perch) = Spot(1f, 30f);
        var flock = f.Flock(1, new Vector3(0f, 10f, 0f), still: true);
        // The attempt after 1 s meets an empty list and ends. The bird added next is at a
        // catchable distance, yet three more seconds bring no catch because nothing starts a new
        // attempt.
        f.Seconds(1.1f);
        controller._fChilds.Add(flock._roamers[0]);
        f.Seconds(3f);
        Assert.Null(perch.landingChild);

        // A fresh controller and perch are needed, as the first perch has given up; the same bird
        // is still free for it.
        var (controller2, perch2) = Spot(1f, 30f);
        controller2._fChilds.Add(flock._roamers[0]);
        f.Seconds(1.1f);
        Assert.NotNull(perch2.landingChild);

        // The bird is taken out of the park while caught: the perch is free and catches the next.
        controller2._fChilds.Clear();
        EngineObject.Destroy(flock.GameObject);
        // The replacement hangs at 8, inside the catch window, but is not offered until the perch
        // has noticed its loss.
        var other = f.Flock(1, new Vector3(0f, 8f, 0f), still: true);
        f.Frames(2);
        controller2._fChilds.Add(other._roamers[0]);
        // Losing the bird clears the landing flag and lowers the count, so the spot is not left
        // marked as taken.
        Assert.Equal((false, 0), (perch2.landing, controller2._activeLandingSpots));
        // Unlike the perch that found no birds, this one starts again by itself, and its delay of
        // 1 s has to pass first.
        f.Seconds(1.1f);
        Assert.Same(other._roamers[0], perch2.landingChild);
    }

    [Fact]
    public void A_bird_whose_object_is_switched_off_before_it_is_held_is_let_go()
    {
        using var f = new FlockFixture();
        var (controller, perch) = Spot(1f, 30f);
        // With zero speed the bird is caught but never gets to the perch, which keeps it in the
        // stage between catching and holding that this test needs.
        var flock = f.Flock(1, new Vector3(0f, 10f, 0f), still: true);
        f.Frames(1);
        var bird = flock._roamers[0];
        controller._fChilds.Add(bird);
        f.Seconds(1.05f);
        Assert.Same(bird, perch.landingChild);

        bird.GameObject.SetActive(false);
        f.Frames(2);
        Assert.Null(perch.landingChild);
        // The bird still exists, only switched off, so its own flag has to be reset as well, or it
        // would count as landing when it returns.
        Assert.False(bird._landing);
    }
}
