/*
 * Checks the kit's timers by stepping a test player's frames and comparing elapsed time, update
 * counts and completions. A KitTestPlayer has to be open before a timer is registered, because its
 * frames drive the timers and its engine supplies the game and real time they measure. Register
 * takes the duration, the completion and update actions, the update interval and the flags for
 * looping and real time. Step lengths decide how exact a result can be, which is why many checks
 * use ranges.
 */
using Engine.Core;
using KitTimer = com.norlix.svaddiction.utils.Timer;

namespace AntiAddiction.Tests.utils;

public sealed class TimerTests
{
    private const float Frame = KitTestPlayer.Frame;

    [Fact]
    public void TheCountDownTimerTicksOnceASecondAndStartsANewRunAtItsEnd()
    {
        using var kit = new KitTestPlayer();
        var ticks = new List<float>();
        var completions = 0;
        var timer = KitTimer.Register(7200f, () => completions++, ticks.Add, 1f, isLooped: true, useRealTime: true);

        // These 59 frames end just short of the one-second interval, and the next four pass it.
        kit.Player.StepFrames(59, Frame);
        Assert.Empty(ticks);
        kit.Player.StepFrames(4, Frame);
        Assert.Single(ticks);
        Assert.InRange(ticks[0], 0.98f, 1.06f);

        // Subtracting the 63 frames already run brings the total to 7200.05 seconds, just past the
        // end of the first run, and the coarse steps keep the test quick.
        kit.Player.RunFor(7200f - (63 * Frame) + 0.05f, 0.25f);

        Assert.Equal(1, completions);
        // One tick a second makes about 7200; the margin of ten allows for intervals that do not
        // fall exactly on a step.
        Assert.InRange(ticks.Count, 7190, 7210);
        Assert.False(timer.isDone);
        Assert.InRange(timer.GetTimeElapsed(), 0f, 0.5f);
    }

    [Fact]
    public void RealTimeTimersRunWhileTheGameIsStoppedAndGameTimeTimersWait()
    {
        using var kit = new KitTestPlayer();
        // Both actions may be null.
        var real = KitTimer.Register(1f, null, null, 1f, isLooped: false, useRealTime: true);
        var game = KitTimer.Register(1f, null, null, 1f, isLooped: false, useRealTime: false);
        Engine.Runtime.Time.TimeScale = 0f;

        kit.Player.RunFor(1.5f, Frame);

        Assert.True(real.isCompleted);
        Assert.False(game.isCompleted);
        Assert.Equal(0f, game.GetTimeElapsed());
    }

    [Fact]
    public void ATimerCancelledInItsOwnUpdateFinishesThatStepAndNeverRunsAgain()
    {
        using var kit = new KitTestPlayer();
        var updates = 0;
        var completions = 0;
        KitTimer? timer = null;
        timer = KitTimer.Register(0.1f, () => completions++, elapsed =>
        {
            updates++;
            if (elapsed >= 0.1f)
            {
                timer!.Cancel();
            }
        }, 0f, isLooped: true, useRealTime: true);

        kit.Player.RunFor(0.5f, Frame);

        Assert.True(timer.isCancelled);
        Assert.Equal(1, completions); // the step that cancelled still reached the end of the run
        // The interval of 0 asks for an update on each step. A loop still running for the whole
        // 0.5 seconds would have updated about five times as often.
        Assert.InRange(updates, 6, 8);
        // The elapsed time stops at the duration, without the last frame's overshoot, and no new
        // run resets it.
        Assert.Equal(0.1f, timer.GetTimeElapsed());
    }

    [Fact]
    public void TimePausedPushesTheCompletionBackByAsMuch()
    {
        using var kit = new KitTestPlayer();
        // A negative value marks that the timer has not completed.
        var completedAt = -1f;
        var timer = KitTimer.Register(5f, () => completedAt = Engine.Runtime.Time.RealtimeSinceStartup, null, 1f, isLooped: false, useRealTime: true);

        kit.Player.RunFor(1f, 0.1f);
        KitTimer.Pause(timer);
        var pausedElapsed = timer.GetTimeElapsed();
        kit.Player.RunFor(10f, 0.1f);
        Assert.Equal(pausedElapsed, timer.GetTimeElapsed());
        KitTimer.Resume(timer);
        kit.Player.RunFor(6f, 0.1f);

        // One second before the pause, ten paused and the remaining four make 15; the margin
        // covers the steps of 0.1.
        Assert.InRange(completedAt, 14.9f, 15.25f);
    }

    [Fact]
    public void ATimerRegisteredFromAnActionTakesItsFirstStepOnTheNextFrame()
    {
        using var kit = new KitTestPlayer();
        var innerFrames = new List<int>();
        var registeredIn = -1;
        KitTimer.Register(0.05f, () =>
        {
            registeredIn = Engine.Runtime.Time.FrameCount;
            KitTimer.Register(10f, null, _ => innerFrames.Add(Engine.Runtime.Time.FrameCount), 0f, isLooped: false, useRealTime: true);
        }, null, 1f, isLooped: false, useRealTime: true);

        kit.Player.RunFor(0.2f, Frame);

        // The new timer is not stepped in the frame whose completion action registered it. With an
        // interval of 0, its first update marks its first step.
        Assert.Equal(registeredIn + 1, innerFrames[0]);
    }

    [Fact]
    public void ADestroyedOwnerEndsItsTimerWithoutTheCompletion()
    {
        using var kit = new KitTestPlayer();
        var owner = new GameObject("owner").AddComponent<Probe>();
        var completions = 0;
        var timer = KitTimer.Register(1f, () => completions++, null, 1f, isLooped: false, useRealTime: true, autoDestroyOwner: owner);

        kit.Player.RunFor(0.5f, Frame);
        // Half the run is over, so without this the timer would complete during the second that
        // follows.
        EngineObject.Destroy(owner.GameObject);
        kit.Player.RunFor(1f, Frame);

        Assert.True(timer.isOwnerDestroyed);
        Assert.True(timer.isDone);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void ASceneChangeCancelsTimersBoundToItsObjectsOnly()
    {
        using var kit = new KitTestPlayer();
        kit.Player.Scenes.Register("First", _ => { });
        kit.Player.Scenes.Register("Second", _ => { });
        kit.Player.Scenes.LoadScene("First");
        var bound = KitTimer.Register(10f, null, null, 1f, isLooped: false, useRealTime: true);
        // Binding ties the timer to an object of the first scene, which goes away with that scene.
        bound.Bind(new GameObject("in the first scene"));
        var free = KitTimer.Register(10f, null, null, 1f, isLooped: false, useRealTime: true);
        kit.Player.Step(Frame);

        kit.Player.Scenes.LoadScene("Second");

        Assert.True(bound.isCancelled);
        Assert.False(free.isDone);
        // The manager has to outlive the scene change, or the free timer would have nothing left
        // to step it.
        Assert.NotNull(EngineObject.FindObjectOfType<KitTimer.TimerManager>());
    }

    [Fact]
    public void AllRegisteredTimersCanBePausedResumedAndCancelledTogether()
    {
        using var kit = new KitTestPlayer();
        var timers = new[]
        {
            KitTimer.Register(5f, null, null, 1f, isLooped: false, useRealTime: true),
            KitTimer.Register(5f, null, null, 1f, isLooped: true, useRealTime: false),
        };
        // A new timer takes its first step on the next frame, so one frame runs before the calls
        // on the whole set.
        kit.Player.Step(Frame);

        KitTimer.PauseAllRegisteredTimers();
        Assert.All(timers, t => Assert.True(t.isPaused));
        KitTimer.ResumeAllRegisteredTimers();
        Assert.All(timers, t => Assert.False(t.isPaused));
        KitTimer.CancelAllRegisteredTimers();
        Assert.All(timers, t => Assert.True(t.isCancelled));
    }

    /// <summary>
    /// An empty component that serves as the timer's owner.
    /// </summary>
    private sealed class Probe : Behaviour
    {
    }
}
