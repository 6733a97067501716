/*
 * Checks calls scheduled by method name on a behaviour: when they fire, which method a name
 * resolves to, and how they are cancelled, repeated and cleared. Test behaviours append their own
 * name and the frame number to a log, and each test schedules calls, steps a headless player and
 * compares the whole log, so an extra, missing or late call fails. Frame numbers follow from a
 * step of 1/60 s: a delay of 0.1 s is 6 frames. Calls must be scheduled before stepping, since
 * nothing fires until the player advances.
 */
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tests.Scheduling;

public sealed class DelayedCallTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private sealed class Caller : Behaviour
    {
        public List<string> Log { get; } = new();

        /// <summary>
        /// Schedules itself again from inside its own call, so the entry being run and the new
        /// entry overlap. Each round lands 6 frames after the last.
        /// </summary>
        public void Again()
        {
            Log.Add($"again@{Time.FrameCount}");
            Invoke(nameof(Again), 0.1f);
        }

        public void Fire() => Log.Add($"fire@{Time.FrameCount}");

        public void Other() => Log.Add($"other@{Time.FrameCount}");

        public void Tick() => Log.Add($"tick@{Time.FrameCount}");
    }

    private class BaseCaller : Behaviour
    {
        public List<string> Log { get; } = new();

        public void Inherited() => Log.Add("inherited");

        public virtual void Overridden() => Log.Add("base");

        /// <summary>
        /// Private and declared again in the derived class without overriding, so a lookup by name
        /// has two candidates on a derived object and must pick the derived one.
        /// </summary>
        private void Hidden() => Log.Add("base hidden");
    }

    private sealed class DerivedCaller : BaseCaller
    {
        public override void Overridden() => Log.Add("derived");

        /// <summary>
        /// Returns a value so that lookup by name is also tried on a method that is not void; the
        /// result is dropped by the caller.
        /// </summary>
        public int Counted()
        {
            Log.Add("counted");
            return Log.Count;
        }

        private void Hidden() => Log.Add("derived hidden");
    }

    // Calls by name are made once per type and name: the same name on two types, private, inherited,
    // overridden and value-returning methods must each reach what a reflected call reached.
    [Theory]
    [InlineData("Inherited", "inherited")]
    [InlineData("Overridden", "derived")]
    [InlineData("Hidden", "derived hidden")]
    [InlineData("Counted", "counted")]
    public void A_call_by_name_reaches_the_method_the_type_would_run(string name, string expected)
    {
        var derived = new GameObject("d").AddComponent<DerivedCaller>();
        var plain = new GameObject("b").AddComponent<BaseCaller>();
        derived.Invoke(name, 0f);
        // The same name is called on the base type in the same frames, so a lookup shared between
        // the two types would log "derived" here or "base" there.
        plain.Invoke(nameof(BaseCaller.Overridden), 0f);
        _player.StepFrames(2);
        // The second round goes through the lookup again after the name has been resolved once,
        // which is why the expected entry appears twice.
        derived.Invoke(name, 0f);
        _player.StepFrames(2);

        Assert.Equal(new[] { expected, expected }, derived.Log);
        Assert.Equal(new[] { "base" }, plain.Log);
    }

    [Fact]
    public void A_missing_method_is_skipped_and_the_calls_after_it_still_fire()
    {
        var derived = new GameObject("d").AddComponent<DerivedCaller>();
        // Due before the valid call at 0.05 s (frame 3), so the failed lookup happens while
        // another call is still queued.
        derived.Invoke("Missing", 0f);
        derived.Invoke(nameof(DerivedCaller.Inherited), 0.05f);
        _player.StepFrames(5);

        Assert.Equal(new[] { "inherited" }, derived.Log);
    }

    [Fact]
    public void A_call_fires_on_the_first_frame_its_delay_has_passed()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Fire), 0.5f);
        Assert.True(c.IsInvoking(nameof(Caller.Fire)));
        // 0.5 s is 30 frames. Running on to 40 also shows that a single call does not repeat.
        _player.StepFrames(40);
        Assert.Equal(new[] { "fire@30" }, c.Log);
        Assert.False(c.IsInvoking());
    }

    [Fact]
    public void Cancel_by_name_leaves_other_names_pending()
    {
        // Both calls share one object and one due time, leaving the name as the sole difference
        // the cancel can go by.
        var c = new GameObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Fire), 0.2f);
        c.Invoke(nameof(Caller.Other), 0.2f);
        c.CancelInvoke(nameof(Caller.Fire));
        Assert.False(c.IsInvoking(nameof(Caller.Fire)));
        Assert.True(c.IsInvoking());
        _player.StepFrames(20);
        Assert.Equal(new[] { "other@12" }, c.Log);
    }

    [Fact]
    public void Calls_keep_running_while_inactive_or_disabled_and_end_when_destroyed()
    {
        var go = new GameObject("c");
        var c = go.AddComponent<Caller>();
        c.Invoke(nameof(Caller.Fire), 0.1f);
        c.InvokeRepeating(nameof(Caller.Tick), 0.1f, 0.1f);
        // Deactivation comes before anything is due and disabling comes after frame 6, so each
        // state has to let a call through: both at frame 6, then the repeat at frame 12.
        go.SetActive(false);
        _player.StepFrames(6);
        c.Enabled = false;
        _player.StepFrames(6);
        Assert.Equal(new[] { "fire@6", "tick@6", "tick@12" }, c.Log);

        EngineObject.Destroy(go);
        // The repeat would next be due at frame 18. Besides the silent log, the pending count must
        // reach 0, so entries of a destroyed object may not linger in the queue.
        _player.StepFrames(30);
        Assert.Equal(3, c.Log.Count);
        Assert.Equal(0, _player.PendingInvokeCount);
    }

    [Fact]
    public void Repeating_calls_keep_their_rate_and_stop_when_cancelled()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        // First delay and interval differ on purpose: 0.1 s gives frame 6, then 0.25 s adds 15
        // frames each time, giving 21 and 36.
        c.InvokeRepeating(nameof(Caller.Tick), 0.1f, 0.25f);
        _player.StepFrames(40);
        Assert.Equal(new[] { "tick@6", "tick@21", "tick@36" }, c.Log);

        c.CancelInvoke();
        _player.StepFrames(30);
        Assert.Equal(3, c.Log.Count);
    }

    // Entries are reused once out of the queue: a cancelled call still waiting there, or a call
    // that schedules itself again while it runs, must not revive or lose another call.
    [Fact]
    public void Reused_entries_neither_revive_cancelled_calls_nor_lose_new_ones()
    {
        var a = new GameObject("a").AddComponent<Caller>();
        var b = new GameObject("b").AddComponent<Caller>();
        // Cancelled at once but originally due at frame 6, inside the first 8 steps, so its entry
        // leaves the queue while the other object's calls are running.
        a.Invoke(nameof(Caller.Fire), 0.1f);
        a.CancelInvoke(nameof(Caller.Fire));
        b.Invoke(nameof(Caller.Again), 0.05f);
        _player.StepFrames(8);
        // Scheduled at frame 8, so it is due at 14. The other object runs at 3, 9 and 15 and has
        // its next call waiting for 21, past the 20 frames stepped.
        a.Invoke(nameof(Caller.Other), 0.1f);
        _player.StepFrames(12);

        Assert.Equal(new[] { "other@14" }, a.Log);
        Assert.Equal(new[] { "again@3", "again@9", "again@15" }, b.Log);
        Assert.True(b.IsInvoking(nameof(Caller.Again)));
        Assert.False(a.IsInvoking());
    }

    [Fact]
    public void Delays_follow_scaled_time()
    {
        var c = new GameObject("c").AddComponent<Caller>();
        c.Invoke(nameof(Caller.Fire), 0.1f);
        _player.Time.TimeScale = 0f;
        // Thirty frames pass without any scaled time. At half speed 0.1 s then takes 12 frames
        // rather than 6, hence frame 42.
        _player.StepFrames(30);
        Assert.Empty(c.Log);
        _player.Time.TimeScale = 0.5f;
        _player.StepFrames(12);
        Assert.Equal(new[] { "fire@42" }, c.Log);
    }
}
