/*
 * Checks how sequences place their steps in time: appended, joined, inserted, prepended, delayed
 * and looped. Each test builds a sequence in one chain before any frame runs, then steps to frames
 * where a value or callback log can be computed from 1/60 s a frame. Steps read their starting
 * value when they are reached, which lets one step carry on from where the last left its target.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class SequenceTests : TweenFixture
{
    [Fact]
    public void Appended_steps_run_one_after_another_and_read_their_start_when_reached()
    {
        var frame = NewTransform();
        frame.LocalScale = Vector3.Zero;
        var log = new List<int>();
        Tweens.Sequence()
            .Append(frame.ScaleTo(1.1f, 0.1f).SetEase(Ease.Linear))
            .Append(frame.ScaleTo(1f, 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add(Player.Time.FrameCount));

        Frames(3);
        Near(new Vector3(0.55f), frame.LocalScale);
        // Frame 9 is halfway through the second step: from 1.1 to 1 gives 1.05. A start read while
        // building would be 0 and give 0.5.
        Frames(6);
        Near(new Vector3(1.05f), frame.LocalScale);
        Frames(3);
        Assert.Equal(Vector3.One, frame.LocalScale);
        Assert.Equal(new[] { 12 }, log);
    }

    [Fact]
    public void Join_insert_interval_and_callbacks_land_at_their_times()
    {
        var a = new Box();
        var b = new Box();
        var c = new Box();
        var log = new List<string>();
        void Mark(string what) => log.Add($"{what}@{Player.Time.FrameCount}");

        var sequence = Tweens.Sequence()
            .InsertCallback(0f, () => Mark("begin"))
            .Append(a.To(1f, 0.5f).OnStart(() => Mark("a")))
            .Join(b.To(1f, 0.25f).OnStart(() => Mark("b")))
            .Insert(0.2f, c.To(1f, 0.1f).OnStart(() => Mark("c")).OnComplete(() => Mark("c done")))
            .AppendInterval(0.3f)
            .AppendCallback(() => Mark("end"))
            .OnComplete(() => Mark("sequence"));

        // 0.5 s for the longest opening step plus the 0.3 s interval. That puts the end at frame
        // 48, where the last callback comes before the sequence's own completion.
        Assert.Equal(0.8f, sequence.Duration, 5);
        Frames(60);
        Assert.Equal(new[] { "begin@1", "a@1", "b@1", "c@12", "c done@18", "end@48", "sequence@48" }, log);
        Assert.Equal(1f, a.Value);
        Assert.Equal(1f, c.Value);
    }

    [Fact]
    public void Prepend_interval_and_start_delay_push_everything_later()
    {
        var box = new Box();
        var sequence = Tweens.Sequence().Append(box.To(1f, 0.25f).SetEase(Ease.Linear)).PrependInterval(0.25f).SetDelay(0.5f);
        // The 0.5 s is interval plus tween; the start delay is not part of the duration.
        Assert.Equal(0.5f, sequence.Duration);
        // Delay and interval take 30 + 15 = 45 frames, so 44 is the last frame before motion.
        // Frame 51 is 6 of 15 frames in, or 0.4.
        Frames(44);
        Assert.Equal(0f, box.Value);
        Frames(7);
        Near(0.4f, box.Value, 0.01f);
    }

    [Fact]
    public void Endless_restarting_pulse_with_start_delay_and_a_negative_interval()
    {
        var dot = NewTransform();
        var loops = 0;
        Tweens.Sequence()
            .AppendInterval(0.1f)
            .Append(dot.ScaleTo(1.5f, 0.25f).SetEase(Ease.Linear))
            .Append(dot.ScaleTo(1f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(-0.4f)
            .SetLoops(-1, LoopType.Restart)
            .SetDelay(0.2f)
            .OnStepComplete(() => loops++);

        // The delay uses 12 frames, once. Peaks follow at 33 and 69 and the first loop ends at 48,
        // so the delay is not repeated per loop.
        Frames(12);
        Assert.Equal(Vector3.One, dot.LocalScale);
        Frames(21);
        Near(new Vector3(1.5f), dot.LocalScale);
        Frames(15);
        Assert.Equal(1, loops);
        Assert.Equal(Vector3.One, dot.LocalScale);
        Frames(21);
        Near(new Vector3(1.5f), dot.LocalScale);
        // Frame 357 is 345 frames after the delay, which holds nine full loops of 36.
        Frames(36 * 8);
        Assert.Equal(9, loops);
    }

    [Fact]
    public void Set_then_hold_step_before_a_timed_step()
    {
        var combo = NewTransform();
        Tweens.Sequence()
            .Append(combo.ScaleTo(1.2f, 0f))
            .Append(combo.ScaleTo(1f, 0.3f).SetEase(Ease.Linear));
        Frames(1);
        Near(new Vector3(1.2f - (0.2f / 18f)), combo.LocalScale);
        Frames(17);
        Assert.Equal(Vector3.One, combo.LocalScale);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_to_its_start()
    {
        var box = new Box();
        var ends = 0;
        Tweens.Sequence()
            .Append(box.To(1f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => ends++)
            .SetLoops(2, LoopType.Yoyo);
        Frames(15);
        Near(1f, box.Value);
        // Nine of 15 frames back from 1 leaves 0.4.
        Frames(9);
        Near(0.4f, box.Value);
        Frames(6);
        Assert.Equal(0f, box.Value);
        // The callback sits at the turning point and must fire once, not again as playback passes
        // back over it.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_tween_already_playing_cannot_join_a_sequence()
    {
        var box = new Box();
        var playing = box.To(1f, 1f);
        // One frame is enough for the tween to count as playing by itself; the other tests hand
        // theirs over before any frame has run.
        Frames(1);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(playing));
    }
}
