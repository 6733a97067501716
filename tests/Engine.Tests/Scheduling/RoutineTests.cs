/*
 * Checks coroutines on a behaviour: what each kind of wait resumes on, what ends a routine, and
 * how the bookkeeping of unheld routines is reused. A runner supplies enumerators that log a label
 * with the frame they resume in, and the tests start them, step the player at 1/60 s a frame and
 * compare the log. StartCoroutine returns a handle a caller may keep, while RunCoroutine is used
 * without one. A routine runs up to its first yield as soon as it is started, so entries for frame
 * 0 are expected before any step.
 */
using System.Collections;
using Engine.Core;
using Engine.Runtime;
using Engine.Scheduling;

namespace Engine.Tests.Scheduling;

public sealed class RoutineTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private sealed class Runner : Behaviour
    {
        public List<string> Log { get; } = new();

        public bool Ready;

        public void Prepare(int count) => PrepareRunCoroutines(count);

        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Log.Add($"frame@{Time.FrameCount}");
                yield return null;
            }
        }

        /// <summary>
        /// Takes any yieldable object, so one enumerator serves every wait under test. A null wait
        /// means resuming on the next frame.
        /// </summary>
        public IEnumerator Waits(object wait, string label)
        {
            yield return wait;
            Log.Add($"{label}@{Time.FrameCount}");
        }

        /// <summary>
        /// Waits for the same inner routine in two ways. A separately started one is noticed a
        /// frame after it ends (6, then 7), while a nested enumerator hands back in the same frame
        /// (13 and 13).
        /// </summary>
        public IEnumerator Outer()
        {
            Log.Add("outer start");
            yield return StartCoroutine(Inner("started"));
            Log.Add($"after started@{Time.FrameCount}");
            yield return Inner("nested");
            Log.Add($"after nested@{Time.FrameCount}");
        }

        private IEnumerator Inner(string label)
        {
            yield return new WaitForSeconds(0.1f);
            Log.Add($"{label} inner@{Time.FrameCount}");
        }
    }

    private static Runner NewRunner() => new GameObject("r").AddComponent<Runner>();

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        // Frame 0 is logged by the start itself and 1 and 2 by stepping. Reactivating must add
        // nothing, because deactivation ended the routine rather than pausing it.
        var r = NewRunner();
        r.StartCoroutine(r.EveryFrame());
        _player.StepFrames(2);
        r.GameObject.SetActive(false);
        _player.StepFrames(2);
        r.GameObject.SetActive(true);
        _player.StepFrames(2);
        Assert.Equal(new[] { "frame@0", "frame@1", "frame@2" }, r.Log);
        Assert.Equal(0, _player.ActiveRoutineCount);
    }

    [Fact]
    public void At_time_scale_zero_real_time_waits_finish_and_scaled_ones_wait()
    {
        var r = NewRunner();
        _player.Time.TimeScale = 0f;
        r.StartCoroutine(r.Waits(new WaitForSeconds(0.2f), "scaled"));
        r.StartCoroutine(r.Waits(new WaitForSecondsRealtime(0.2f), "real"));
        // Real time still advances 1/60 s a frame, so 0.2 s is over at frame 12. The scaled wait
        // has made no progress by frame 30 and needs 12 more frames at normal speed, ending at 42.
        _player.StepFrames(30);
        Assert.Equal(new[] { "real@12" }, r.Log);

        _player.Time.TimeScale = 1f;
        _player.StepFrames(13);
        Assert.Equal(new[] { "real@12", "scaled@42" }, r.Log);
    }

    [Fact]
    public void Wait_until_resumes_on_the_first_frame_the_condition_holds()
    {
        var r = NewRunner();
        r.StartCoroutine(r.Waits(new WaitUntil(() => r.Ready), "ready"));
        _player.StepFrames(5);
        Assert.Empty(r.Log);
        // Set between frames 5 and 6, so the condition is first seen true in frame 6.
        r.Ready = true;
        _player.StepFrames(3);
        Assert.Equal(new[] { "ready@6" }, r.Log);
    }

    [Fact]
    public void An_outer_routine_waits_for_started_and_nested_routines()
    {
        var r = NewRunner();
        // Started by method name here, whereas the other tests pass an enumerator.
        r.StartCoroutine(nameof(Runner.Outer));
        _player.StepFrames(20);
        Assert.Equal(
            new[] { "outer start", "started inner@6", "after started@7", "nested inner@13", "after nested@13" },
            r.Log);
    }

    // An unheld routine's bookkeeping is used again once it has ended: the next one must start
    // afresh (no wait, no nested enumerator of the last), and a held routine is never the one reused.
    [Fact]
    public void Unheld_routines_run_as_held_ones_and_a_reused_one_keeps_nothing_of_the_last()
    {
        var r = NewRunner();
        // Ready stays false, so this routine can end only through the deactivation below. It
        // leaves behind an unfinished wait, which would block or wake the next routine if it were
        // carried over.
        r.RunCoroutine(r.Waits(new WaitUntil(() => r.Ready), "never"));
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        r.RunCoroutine(r.Outer());
        _player.StepFrames(20);
        Assert.Equal(new[] { "outer start", "started inner@6", "after started@7", "nested inner@13", "after nested@13" }, r.Log);

        r.Log.Clear();
        // Started alongside two unheld ones that end in the same frame, so all three are finished
        // when the next routine looks for bookkeeping to reuse.
        var held = r.StartCoroutine(r.Waits(null!, "held"));
        r.RunCoroutine(r.Waits(null!, "first"));
        r.RunCoroutine(r.Waits(null!, "second"));
        _player.StepFrames(2);
        Assert.Equal(new[] { "held@21", "first@21", "second@21" }, r.Log);
        Assert.True(held.IsDone);

        // An endless routine: if it had taken over the held one's bookkeeping, the handle would
        // stop reading as done.
        r.RunCoroutine(r.EveryFrame());
        _player.StepFrames(2);
        Assert.True(held.IsDone);
        Assert.Equal(1, _player.ActiveRoutineCount);
    }

    // Spares made ahead are as good as ones left by ended routines: each starts afresh and, once
    // ended, is a spare again.
    [Fact]
    public void Unheld_routines_made_ahead_run_and_end_as_fresh_ones()
    {
        var r = NewRunner();
        // Makes as many spares as the two routines started next, and the active count of 2 shows
        // that spares are not counted as running.
        r.Prepare(2);
        r.RunCoroutine(r.Waits(new WaitForSeconds(0.05f), "first"));
        r.RunCoroutine(r.Waits(null!, "second"));
        Assert.Equal(2, _player.ActiveRoutineCount);
        _player.StepFrames(4);
        Assert.Equal(new[] { "second@1", "first@3" }, r.Log);
        Assert.Equal(0, _player.ActiveRoutineCount);

        // Starts at frame 4, after both spares have been used and given back, so each expected
        // frame is the usual one plus 4: 6 becomes 10 and 13 becomes 17.
        r.RunCoroutine(r.Outer());
        _player.StepFrames(20);
        Assert.Equal(new[] { "second@1", "first@3", "outer start", "started inner@10", "after started@11", "nested inner@17", "after nested@17" }, r.Log);
    }

    [Fact]
    public void End_of_frame_wait_runs_after_the_update_half_of_the_same_frame()
    {
        var r = NewRunner();
        _player.Step(TestPlayer.Frame);
        r.StartCoroutine(r.Waits(new WaitForEndOfFrame(), "end"));
        // The two halves of the frame are driven separately so the log can be checked between
        // them. Frame 2 is already counted in the first half, yet the wait must hold until the
        // second.
        _player.Update(TestPlayer.Frame);
        Assert.Empty(r.Log);
        _player.EndFrame();
        Assert.Equal(new[] { "end@2" }, r.Log);
    }
}
