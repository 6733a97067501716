/*
 * Tests how a flock keeps its member list in step with _childAmount, how members choose their
 * modes and way points, and what happens when the flock is destroyed. _roamers is kept in order of
 * age: new members join at the end, shrinking takes from the end, and catching takes from the
 * front. Changes of the wanted amount take effect only as frames are stepped, so each test sets a
 * value, steps and then counts.
 */
using System.Numerics;
using Park.Scripts.Flocks;

namespace Park.Tests.Scripts.Flocks;

public sealed class FlockTests
{
    [Fact]
    public void A_school_grows_and_shrinks_by_one_member_a_frame_newest_first()
    {
        using var f = new FlockFixture();
        var school = f.Flock(10, Vector3.Zero);
        f.Frames(1);
        // The first frame creates the whole starting amount at once; the limit of one member a
        // frame applies to later changes.
        Assert.Equal(10, school._roamers.Count);
        var first = school._roamers.ToList();

        school._childAmount = 150;
        for (var expected = 11; expected <= 150; expected++)
        {
            f.Frames(1);
            Assert.Equal(expected, school._roamers.Count);
        }

        // More frames at the wanted size must add nothing.
        f.Frames(5);
        Assert.Equal(150, school._roamers.Count);
        // Index 10 is the eleventh member, the oldest one added after the starting ten and so the
        // last to go when the school shrinks back.
        var tenth = school._roamers[10];

        school._childAmount = 10;
        f.Frames(1);
        Assert.Equal(149, school._roamers.Count);
        Assert.Contains(tenth, school._roamers);
        // One frame has already brought 150 down to 149, so 139 more reach 10. Comparing with the
        // saved list shows that the starting members are left in their old order.
        f.Frames(139);
        Assert.Equal(first, school._roamers);
        // The variable still holds a reference, but a destroyed engine object converts to false.
        Assert.False(tenth);
    }

    [Fact]
    public void A_caught_fish_is_the_oldest_member_and_the_school_refills_on_its_next_frame()
    {
        using var f = new FlockFixture();
        var school = f.Flock(5, Vector3.Zero);
        f.Frames(1);
        var oldest = school._roamers[0];

        Assert.Same(oldest, school.GetRandomChild());
        // Both calls return the front member and leave it in the list, so asking twice gives the
        // same fish.
        Assert.Same(oldest, school.GetChild());
        // The list is shorter at once; the next frame both finishes the destruction and adds the
        // replacement.
        school.RemoveRandomChild();
        Assert.Equal(4, school._roamers.Count);
        f.Frames(1);
        Assert.False(oldest);
        Assert.Equal(5, school._roamers.Count);

        school._childAmount = 0;
        f.Frames(5);
        Assert.Null(school.GetRandomChild());
        // On an empty school the removal must do nothing and not throw.
        school.RemoveRandomChild();
    }

    [Fact]
    public void A_dive_is_always_followed_by_a_flap_and_boxes_of_depth_minus_one_take_their_width()
    {
        using var f = new FlockFixture();
        var flock = f.Flock(1, new Vector3(0, 20, 0));
        // With soaring at 0 and diving at 1 a dive is chosen whenever one is allowed, so a flap in
        // the sequence can come only from the rule that no dive follows another.
        flock._soarFrequency = 0f;
        flock._diveFrequency = 1f;
        flock._spawnSphere = 4f;
        flock._positionSphere = 9f;
        f.Frames(1);
        // Only the two widths were set above; the first frame copies them into the depths that
        // still had their default.
        Assert.Equal((4f, 9f), (flock._spawnSphereDepth, flock._positionSphereDepth));

        var bird = flock._roamers[0];
        var modes = new List<bool>();
        for (var i = 0; i < 6; i++)
        {
            bird.SetRandomMode();
            modes.Add(bird._dived);
        }

        // It starts as if after a dive, so its first mode is a flap.
        Assert.Equal([false, true, false, true, false, true], modes);
        // The sixth mode was a dive, so the lower bound is extended by _diveValue while the upper
        // one is not.
        Assert.InRange(bird._wayPoint.Y, 20f - 3f - flock._diveValue, 20f + 3f);
    }

    [Fact]
    public void Members_wander_round_the_target_position_and_a_destroyed_flock_takes_them_along()
    {
        using var f = new FlockFixture();
        var flock = f.Flock(6, new Vector3(10, 30, 10));
        flock._positionSphere = 5f;
        flock._positionSphereHeight = 3f;
        f.Seconds(20f);

        Assert.All(flock._roamers, m => Assert.True(Vector3.Distance(m.Transform.Position, new Vector3(10, 30, 10)) < 25f));
        Assert.True(flock._activeChildren >= 6);

        var members = flock._roamers.ToList();
        Engine.Core.EngineObject.Destroy(flock.GameObject);
        f.Frames(1);
        // The test's own list still holds the members after the flock is gone; each of them must
        // now convert to false.
        Assert.All(members, m => Assert.False(m));
        Assert.Equal(0, flock._childAmount);
    }
}
