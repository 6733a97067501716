/*
 * Checks the ways a tween can end early: killed by target or handle, completed ahead of time, or
 * stopped because its target was destroyed. Callbacks write to a log or set a flag, and the tests
 * run well past the planned end to show that nothing resumes. The outcomes differ in what they
 * call: a kill runs the kill callback, a completion runs the complete callback, and a destroyed
 * target runs neither. A sequence ends as a whole when one of its members' targets is killed or
 * destroyed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class KillTests : TweenFixture
{
    [Fact]
    public void Kill_by_target_stops_where_it_stands_and_skips_on_complete()
    {
        var t = NewTransform();
        var other = NewTransform("other");
        var log = new List<string>();
        t.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        other.MoveTo(new Vector3(10, 0, 0), 1f);
        Frames(30);

        // The count covers the tweens of this target, not the second transform's. Half of the 60
        // frames have run, so the linear move stands at 5 of 10.
        Assert.Equal(1, Tweens.Kill(t));
        Frames(60);
        Near(new Vector3(5, 0, 0), t.Position);
        Assert.Equal(new[] { "kill" }, log);
        Assert.Equal(new Vector3(10, 0, 0), other.Position);
    }

    [Fact]
    public void Kill_with_complete_and_complete_jump_to_the_end_with_callbacks()
    {
        var a = NewTransform("a");
        var b = NewTransform("b");
        var log = new List<string>();
        a.ScaleTo(2f, 1f).OnComplete(() => log.Add("a"));
        // The 5 s delay is 300 frames, so at frame 10 this tween has not begun to move. Completing
        // it must skip the delay as well as the motion.
        b.ScaleTo(3f, 1f).SetDelay(5f).OnComplete(() => log.Add("b"));
        Frames(10);

        Tweens.Kill(a, complete: true);
        Tweens.Complete(b);
        Assert.Equal(new Vector3(2f), a.LocalScale);
        Assert.Equal(new Vector3(3f), b.LocalScale);
        Assert.Equal(new[] { "a", "b" }, log);
        Assert.False(Tweens.IsTweening(a) || Tweens.IsTweening(b));
    }

    [Fact]
    public void Kill_by_target_reaches_a_sequence_holding_a_tween_of_it_even_before_the_first_frame()
    {
        var frame = NewTransform();
        var closed = false;
        Tweens.Sequence()
            .Append(frame.ScaleTo(1.1f, 0.1f))
            .Append(frame.ScaleTo(1f, 0.1f))
            .AppendCallback(() => closed = true);

        // Asked before any frame has run, so the sequence has to be findable by its members'
        // targets from the moment it is built.
        Assert.True(Tweens.IsTweening(frame));
        Tweens.Kill(frame);
        Frames(30);
        Assert.False(closed);
        // Still the starting scale, as no step was ever played.
        Assert.Equal(Vector3.One, frame.LocalScale);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_silently()
    {
        var go = new GameObject("coin");
        var called = new List<string>();
        var tween = go.Transform.MoveTo(new Vector3(0, 5, 0), 1f)
            .OnUpdate(() => Assert.True(go.Transform != null))
            .OnComplete(() => called.Add("complete"))
            .OnKill(() => called.Add("kill"));
        Frames(10);
        EngineObject.Destroy(go);
        Frames(60);

        Assert.Empty(called);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void A_destroyed_target_inside_a_sequence_ends_the_whole_sequence_silently()
    {
        var marker = new GameObject("marker");
        var fader = new FakeGroup();
        var later = new List<string>();
        var sequence = Tweens.Sequence()
            .Append(marker.Transform.ScaleTo(2f, 0.5f))
            .Join(fader.FadeTo(0f, 1f))
            .AppendCallback(() => later.Add("callback"))
            .OnComplete(() => later.Add("complete"));
        Frames(10);
        EngineObject.Destroy(marker);
        Frames(90);

        Assert.Empty(later);
        Assert.False(sequence.IsActive);
        Assert.True(fader.Alpha > 0f);
    }

    [Fact]
    public void A_callback_may_kill_its_own_sequence()
    {
        var box = new Box();
        var after = false;
        // Declared first so the callback can capture it; it is assigned by the time the callback
        // runs in a later frame.
        Sequence? sequence = null;
        sequence = Tweens.Sequence()
            .AppendCallback(() => sequence!.Kill())
            .AppendCallback(() => after = true)
            .Append(box.To(1f, 0.2f));
        Frames(20);
        Assert.False(after);
        Assert.Equal(0f, box.Value);
    }

    private sealed class FakeGroup : IHasAlpha
    {
        public float Alpha { get; set; } = 1f;
    }
}
