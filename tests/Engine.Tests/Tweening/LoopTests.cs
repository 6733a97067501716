/*
 * Checks how repeated tweens compute their value in each loop, when their callbacks fire and how
 * endless ones are ended. Tweens on a plain value box or a transform are stepped to chosen frames,
 * and linear easing is used where a value inside a loop is compared, so it can be worked out by
 * hand.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class LoopTests : TweenFixture
{
    /// <summary>
    /// One loop is 30 frames. Frame 51 is 21 frames into the second, or 0.7: Restart reads 0.7,
    /// Yoyo runs back to 0.3, and Incremental adds the finished loop for 1.7. At frame 90 Yoyo ends
    /// at 1 because its third loop runs forward.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 45, 0.5f)]
    [InlineData(LoopType.Yoyo, 45, 0.5f)]
    [InlineData(LoopType.Yoyo, 51, 0.3f)]
    [InlineData(LoopType.Restart, 51, 0.7f)]
    [InlineData(LoopType.Incremental, 51, 1.7f)]
    [InlineData(LoopType.Incremental, 90, 3f)]
    [InlineData(LoopType.Yoyo, 90, 1f)]
    public void Loop_kinds_over_three_half_second_loops(LoopType type, int frames, float expected)
    {
        var box = new Box();
        box.To(1f, 0.5f).SetEase(Ease.Linear).SetLoops(3, type);
        Frames(frames);
        Near(expected, box.Value);
    }

    [Fact]
    public void Step_complete_fires_each_loop_and_complete_once()
    {
        var box = new Box();
        var steps = new List<int>();
        var completes = 0;
        box.To(1f, 0.25f).SetLoops(3).OnStepComplete(() => steps.Add(Player.Time.FrameCount)).OnComplete(() => completes++);
        Frames(60);
        // The last loop reports its step as well, in the same frame the whole tween completes.
        Assert.Equal(new[] { 15, 30, 45 }, steps);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Endless_loops_keep_going_until_killed()
    {
        var glory = NewTransform();
        var spin = glory.LocalRotateTo(new Vector3(0, 0, 360), 6f, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
        Frames(90);
        Near(90f, glory.LocalEulerAngles.Z, 0.05f);
        // A turn is 360 frames, so 3600 frames are ten whole turns and the angle returns to 90.
        Frames(60 * 60);
        Assert.True(spin.IsActive);
        Assert.Equal(10, spin.CompletedLoops);
        Near(90f, glory.LocalEulerAngles.Z, 0.05f);

        spin.Kill();
        // Thirty more frames would have added 30 degrees.
        Frames(30);
        Near(90f, glory.LocalEulerAngles.Z, 0.05f);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_its_current_loop()
    {
        var box = new Box();
        var done = false;
        var endless = box.To(1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).OnComplete(() => done = true);
        // Ten frames into the second loop. Completing has no last loop to jump to, so it goes to
        // the end value of the current one.
        Frames(40);
        endless.Complete();
        Assert.Equal(1f, box.Value);
        Assert.True(done);
        Assert.False(endless.IsActive);
    }
}
