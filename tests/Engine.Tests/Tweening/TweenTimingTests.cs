/*
 * Pins down when tweens start, advance, finish and call back, frame by frame. Most cases animate a
 * Box over 0.5 s, which is 30 frames, so 15 frames are half-way and 6 are a fifth. The checks
 * cover easing, delay, relative and reversed ends, time scale, pausing and a throwing callback.
 */
using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Tweening;
using TestSupport;

namespace Engine.Tests.Tweening;

public sealed class TweenTimingTests : TweenFixture
{
    /// <summary>
    /// At half time OutQuad gives 1 - 0.5 * 0.5 = 0.75, so 7.5 of 10, and InQuad gives 0.25, so
    /// 2.5. OutBack overshoots on its way but must still end on 10.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 15, 5f)]
    [InlineData(Ease.OutQuad, 15, 7.5f)]
    [InlineData(Ease.InQuad, 15, 2.5f)]
    [InlineData(Ease.InOutQuad, 15, 5f)]
    [InlineData(Ease.Linear, 30, 10f)]
    [InlineData(Ease.OutBack, 30, 10f)]
    public void Value_follows_its_curve_frame_by_frame(Ease ease, int frames, float expected)
    {
        var box = new Box();
        box.To(10f, 0.5f).SetEase(ease);
        Frames(frames);
        Near(expected, box.Value);
    }

    [Fact]
    public void Ends_on_the_frame_its_duration_is_reached_with_callbacks_in_order()
    {
        var box = new Box();
        var log = new List<string>();
        var tween = box.To(10f, 0.5f)
            .OnStart(() => log.Add($"start {Player.Time.FrameCount}"))
            .OnStepComplete(() => log.Add($"step {Player.Time.FrameCount}"))
            .OnComplete(() => log.Add($"complete {Player.Time.FrameCount}"))
            .OnKill(() => log.Add($"kill {Player.Time.FrameCount}"));

        Frames(29);
        Assert.True(tween.IsPlaying);
        Assert.True(box.Value < 10f);
        Frames(1);
        Assert.Equal(10f, box.Value);
        Assert.False(tween.IsActive);
        // The extra frames would show a callback that fires again after the kill.
        Frames(5);
        Assert.Equal(new[] { "start 1", "step 30", "complete 30", "kill 30" }, log);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_when_it_ends()
    {
        var box = new Box();
        var started = false;
        var tween = box.To(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f).OnStart(() => started = true);
        // The delay is 15 frames, so after 14 the tween has not started and the value can still be
        // changed from outside.
        Frames(14);
        Assert.False(started);
        box.Value = 4f;
        Frames(16);
        Assert.True(started);
        // At frame 30 the tween has run 0.25 s of its 0.5 s from the new start: 4 + (10 - 4) / 2 =
        // 7. Elapsed leaves out the delay.
        Near(7f, box.Value, 0.01f);
        Near(0.25f, tween.Elapsed, 0.01f);
        Frames(15);
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void Relative_end_and_from_start()
    {
        var relative = new Box { Value = 3f };
        relative.To(2f, 0.5f).SetRelative();
        var from = new Box { Value = 1f };
        // From writes 5 at once and the tween runs back to the value the box held, 1. Half-way is
        // therefore 3, and the 0 given to To is not where it ends.
        from.To(0f, 0.5f).SetEase(Ease.Linear).From(5f);
        Assert.Equal(5f, from.Value);

        Frames(15);
        Near(3f, from.Value);
        Frames(15);
        Assert.Equal(5f, relative.Value);
        Assert.Equal(1f, from.Value);
    }

    [Fact]
    public void Zero_duration_sets_the_end_on_the_first_frame()
    {
        var t = NewTransform();
        var done = 0;
        t.ScaleTo(0.5f, 0f).OnComplete(() => done++);
        Frames(1);
        Assert.Equal(new System.Numerics.Vector3(0.5f), t.LocalScale);
        // Further frames check that completion is reported once only.
        Frames(2);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_while_unscaled_ones_run()
    {
        var scaled = new Box();
        var unscaled = new Box();
        scaled.To(1f, 0.5f).SetEase(Ease.Linear);
        unscaled.To(1f, 0.5f).SetEase(Ease.Linear).SetUnscaledTime();
        Frames(6);
        Player.Time.TimeScale = 0f;
        // The scaled tween stands at 6 frames, 0.2, while the unscaled one reaches 18 frames, 0.6.
        // The next 12 frames bring them to 0.6 and 1.
        Frames(12);
        Near(0.2f, scaled.Value);
        Near(0.6f, unscaled.Value);

        Player.Time.TimeScale = 1f;
        Frames(12);
        Near(0.6f, scaled.Value);
        Assert.Equal(1f, unscaled.Value);
    }

    [Fact]
    public void Pause_and_play()
    {
        var box = new Box();
        var tween = box.To(1f, 0.5f).SetEase(Ease.Linear);
        Frames(6);
        tween.Pause();
        // A pause as long as the whole tween: were time still counted, it would have finished.
        Frames(30);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        Near(0.2f, box.Value);
        tween.Play();
        Frames(6);
        Near(0.4f, box.Value);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_other_tweens_go_on()
    {
        using var player = new Player(new PlayerOptions { Settings = new Settings().With("dataFolder", TempFolders.New("engine-tests")) });
        var logged = 0;
        void Count(LogEntry _) => logged++;
        // The event is static and outlives the test, so the handler must come off again in the
        // finally block even when an assertion fails.
        Log.Written += Count;
        try
        {
            var a = new Box();
            var b = new Box();
            a.To(1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
            b.To(1f, 0.2f);
            // The first tween throws at frame 6; the second needs all 12 frames, so it only
            // finishes if the failure did not stop the update.
            player.StepFrames(12);
            Assert.Equal(1f, b.Value);
            Assert.Equal(1, logged);
        }
        finally
        {
            Log.Written -= Count;
            Player.MakeCurrent();
        }
    }
}
