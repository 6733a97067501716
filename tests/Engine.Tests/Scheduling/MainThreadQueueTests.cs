/*
 * Checks that work handed to the player's main-thread queue is deferred to a later frame and runs
 * on the thread that steps the player. Work arrives either through a direct post or through a
 * native message addressed to a game object by name. Each test logs what ran and when, then
 * compares the log after stepping.
 */
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tests.Scheduling;

public sealed class MainThreadQueueTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private sealed class Asker : Behaviour
    {
        public List<string> Log { get; } = new();

        public bool AskNow;

        protected override void Update()
        {
            // The flag is cleared before sending, so one request gives one message. "ask" and
            // "asked" bracket the send: an answer delivered inside the call would land between
            // them.
            if (AskNow)
            {
                AskNow = false;
                Log.Add("ask");
                Player.Current.Native.SendMessage("asker", nameof(OnAnswer), "yes");
                Log.Add("asked");
            }
        }

        public void OnAnswer(string text) => Log.Add($"answer {text}@{Time.FrameCount}");
    }

    [Fact]
    public void A_native_answer_never_runs_inside_the_call_and_arrives_next_frame()
    {
        var asker = new GameObject("asker").AddComponent<Asker>();
        // Frame 1 passes with nothing asked. The request goes out in frame 2 and its answer is due
        // in frame 3.
        _player.Step(TestPlayer.Frame);
        asker.AskNow = true;
        _player.Step(TestPlayer.Frame);
        Assert.Equal(new[] { "ask", "asked" }, asker.Log);
        _player.Step(TestPlayer.Frame);
        Assert.Equal(new[] { "ask", "asked", "answer yes@3" }, asker.Log);
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_following_frame()
    {
        var log = new List<string>();
        _player.MainThread.Post(() =>
        {
            log.Add($"first@{_player.Time.FrameCount}");
            _player.MainThread.Post(() => log.Add($"second@{_player.Time.FrameCount}"));
        });
        Assert.Empty(log);
        // The third frame would expose work that runs twice, as both entries are expected by frame
        // 2.
        _player.StepFrames(3);
        Assert.Equal(new[] { "first@1", "second@2" }, log);
    }

    [Fact]
    public void Work_posted_from_other_threads_all_runs_on_the_frame_thread()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        // The list has no lock: it is filled by the queued callbacks, not by the posting threads,
        // and so depends on the queue running them one at a time. The loop returns after all 50
        // posts are made, so a single step must drain them all.
        Parallel.For(0, 50, _ => _player.MainThread.Post(() => ranOn.Add(Environment.CurrentManagedThreadId)));
        _player.Step(TestPlayer.Frame);
        Assert.Equal(50, ranOn.Count);
        Assert.All(ranOn, id => Assert.Equal(frameThread, id));
    }
}
