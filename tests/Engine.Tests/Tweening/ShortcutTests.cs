/*
 * Checks the tween shortcuts on transforms and on the UI placement, colour and alpha interfaces
 * against values worked out by hand. Each test builds its own objects, starts tweens that register
 * with the current player, steps a number of frames, then compares the state reached. No real time
 * passes: progress comes only from the stepped frames, 60 to the second. The shake test builds
 * further players, so it has to make the fixture's player current again before it ends.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class ShortcutTests : TweenFixture
{
    [Fact]
    public void Moves_world_local_and_relative()
    {
        var parent = NewTransform("parent");
        parent.Position = new Vector3(10, 0, 0);
        var child = NewTransform("child");
        // With false the child keeps its zero local position, so it sits at world (10, 0, 0) and
        // the local move to (0, 2, 0) ends at world (10, 2, 0).
        child.SetParent(parent, false);
        var free = NewTransform("free");
        free.Position = new Vector3(1, 1, 1);

        child.LocalMoveTo(new Vector3(0, 2, 0), 0.5f);
        // Relative adds the end to the start value: (1, 1, 1) + (0, 100, 0) gives (1, 101, 1).
        free.MoveTo(new Vector3(0, 100, 0), 1f).SetRelative();
        var up = NewTransform("up");
        up.MoveYTo(5f, 0.5f);
        Frames(60);

        Assert.Equal(new Vector3(10, 2, 0), child.Position);
        Assert.Equal(new Vector3(1, 101, 1), free.Position);
        Assert.Equal(5f, up.Position.Y);
    }

    [Fact]
    public void Rotation_beyond_360_makes_whole_turns_and_shortest_takes_the_short_way()
    {
        var tap = NewTransform("tap");
        // A relative turn of -360 degrees ends where it began, so only the half-way reading of 180
        // shows that the turn was really made.
        tap.LocalRotateTo(new Vector3(0, 0, -360), 1f, RotateMode.Beyond360).SetEase(Ease.Linear).SetRelative();
        var card = NewTransform("card");
        card.LocalEulerAngles = new Vector3(0, 350, 0);
        // From 350 to 10 the short way is +20 degrees, which passes 0 at half time; the long way
        // would pass 180.
        card.LocalRotateTo(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);

        Frames(30);
        Near(180f, tap.LocalEulerAngles.Z, 0.05f);
        Near(0f, card.LocalEulerAngles.Y, 0.05f);
        Frames(30);
        // The angle between rotations is compared because a finished turn may read as 0 or 360 in
        // Euler angles.
        Assert.True(Rotations.Angle(Quaternion.Identity, tap.LocalRotation) < 0.1f);
        Near(10f, card.LocalEulerAngles.Y, 0.05f);
    }

    [Fact]
    public void Jump_with_joined_additive_spin_and_inserted_shrink_then_destroy()
    {
        var coin = new GameObject("coin");
        coin.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // The jump and the spin share the first second. The shrink runs from 0.7 s to 1.2 s, so it
        // outlasts them and sets the sequence's length to 72 frames.
        Tweens.Sequence()
            .Append(coin.Transform.JumpTo(new Vector3(4, 0, 0), 5f, 1, 1f).SetEase(Ease.Linear))
            .Join(coin.Transform.LocalAxisRotateBy(Vector3.UnitX, 170f, 1f).SetEase(Ease.Linear))
            .Insert(0.7f, coin.Transform.ScaleTo(0f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => EngineObject.Destroy(coin));

        Frames(30);
        Near(new Vector3(2, 5, 0), coin.Transform.Position);
        Assert.Equal(Vector3.One, coin.Transform.LocalScale);
        // The spin multiplies on the right, so it turns about the coin's own X axis after the 90
        // degree yaw; half of 170 is 85.
        var expected = Rotations.FromEuler(0, 90, 0) * Rotations.AngleAxis(85f, Vector3.UnitX);
        Assert.True(Rotations.Angle(expected, coin.Transform.LocalRotation) < 0.5f);

        Frames(30);
        Near(new Vector3(4, 0, 0), coin.Transform.Position);
        // At 1 s the shrink has run 0.3 of its 0.5 s, so 60% is done and 0.4 is left.
        Near(new Vector3(0.4f), coin.Transform.LocalScale);
        Frames(12);
        // The variable still holds the object; the engine's own equality makes a destroyed object
        // equal null.
        Assert.True(coin == null);
    }

    [Fact]
    public void Endless_additive_spin_keeps_turning_across_loops()
    {
        var wheel = NewTransform();
        wheel.LocalAxisRotateBy(Vector3.UnitY, 360f, 3f).SetEase(Ease.Linear).SetLoops(-1);
        // A loop takes 180 frames. The 45 after it are a quarter of the next loop, hence 90
        // degrees.
        Frames(180 + 45);
        Near(90f, wheel.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Local_path_passes_its_waypoint_and_lands_on_the_end()
    {
        var icon = NewTransform();
        icon.LocalPosition = new Vector3(0, 0, 0);
        var arrived = 0;
        var waypoint = new Vector3(5, 5, 0);
        var end = new Vector3(10, 0, 0);
        // Holds the least distance seen over the updates. Positions are sampled once a frame, so
        // the waypoint is checked with a tolerance, not for an exact hit.
        var closest = float.MaxValue;
        icon.LocalPathTo([icon.LocalPosition, waypoint, end], 0.5f)
            .SetEase(Ease.InOutQuad)
            .OnUpdate(() => closest = MathF.Min(closest, Vector3.Distance(icon.LocalPosition, waypoint)))
            .OnComplete(() => arrived++);

        Frames(30);
        Assert.Equal(end, icon.LocalPosition);
        Assert.Equal(1, arrived);
        Assert.True(closest < 0.6f, $"closest approach {closest}");
    }

    [Fact]
    public void Look_at_turns_to_face_a_point_worked_out_at_the_start()
    {
        var camera = NewTransform();
        camera.Position = new Vector3(0, 0, -10);
        // From (0, 0, -10) the target lies straight along +X, so the camera's forward must be the
        // unit X vector after 18 frames.
        camera.LookAtTween(new Vector3(10, 0, -10), 0.3f);
        Frames(18);
        Near(Vector3.UnitX, camera.Forward);
    }

    [Fact]
    public void Position_shake_stays_within_strength_returns_home_and_repeats_with_the_same_seed()
    {
        // Runs one shake in a player of its own and returns the X of each update, so that two runs
        // can be compared sample by sample.
        float[] Run()
        {
            using var player = TestPlayer.Create();
            var t = new GameObject("shaky").Transform;
            t.Position = new Vector3(1, 2, 3);
            var samples = new List<float>();
            var farthest = 0f;
            t.ShakePosition(1f, 3f, 30, 90f, false, true)
                .OnUpdate(() =>
                {
                    farthest = MathF.Max(farthest, Vector3.Distance(t.Position, new Vector3(1, 2, 3)));
                    samples.Add(t.Position.X);
                });
            player.StepFrames(60);
            Assert.Equal(new Vector3(1, 2, 3), t.Position);
            // A strength of 3 on each axis allows a distance of up to 3 * sqrt(3), about 5.2. The
            // lower bound of 0.5 rules out a shake that hardly moves.
            Assert.InRange(farthest, 0.5f, 3f * MathF.Sqrt(3f));
            return samples.ToArray();
        }

        var first = Run();
        Assert.Equal(first, Run());
        Player.MakeCurrent();
    }

    [Fact]
    public void Ui_placement_colour_and_alpha_fades()
    {
        var rect = new FakeRect();
        var image = new FakeImage { Color = new Color(1, 0, 0) };
        var text = new FakeImage();
        var group = new FakeGroup();
        rect.AnchoredMoveTo(new Vector2(0, -210), 1f).SetEase(Ease.OutBack);
        rect.SizeTo(new Vector2(200, 100), 0.5f);
        image.FadeTo(0f, 2f).SetEase(Ease.Linear);
        text.ColorTo(new Color(0, 0, 1, 0.5f), 0.5f).SetEase(Ease.Linear);
        group.FadeTo(0f, 1f).SetEase(Ease.Linear);

        Frames(30);
        // Half-way through, the back ease is already past its end and has yet to come back to it.
        Assert.True(rect.AnchoredPosition.Y < -210f);
        Assert.Equal(new Vector2(200, 100), rect.SizeDelta);
        // A quarter of the 2 s fade has run, so alpha is 0.75 while red, green and blue stay as
        // they were.
        Assert.Equal(new Color(1, 0, 0, 0.75f), image.Color);
        Assert.Equal(new Color(0, 0, 1, 0.5f), text.Color);
        Near(0.5f, group.Alpha);
        Frames(30);
        Assert.Equal(new Vector2(0, -210), rect.AnchoredPosition);
    }

    /// <summary>
    /// Plain property holders such as this one let the UI shortcuts run without a canvas.
    /// </summary>
    private sealed class FakeRect : IRectPlacement
    {
        public Vector2 AnchoredPosition { get; set; }

        public Vector2 SizeDelta { get; set; }
    }

    private sealed class FakeImage : IHasColor
    {
        public Color Color { get; set; } = Color.White;
    }

    private sealed class FakeGroup : IHasAlpha
    {
        public float Alpha { get; set; } = 1f;
    }
}
