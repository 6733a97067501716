using Engine.Core;

namespace com.norlix.svaddiction.utils;

public sealed partial class Timer
{
    public void Cancel()
    {
        if (isDone)
        {
            return;
        }

        _timeElapsedBeforeCancel = GetTimeElapsed();
        _timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (isPaused || isDone)
        {
            return;
        }

        _timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isPaused || isDone)
        {
            return;
        }

        _timeElapsedBeforePause = null;
    }

    /// <summary>Binds the timer to a scene object; when a scene unloads and the object is gone, the timer is cancelled.</summary>
    public void Bind(GameObject target)
    {
        BindedObject = target;
        IsBinded = true;
    }

    public float GetTimeElapsed()
    {
        if (isCompleted || GetWorldTime() >= GetFireTime())
        {
            return duration;
        }

        return _timeElapsedBeforeCancel ?? _timeElapsedBeforePause ?? GetWorldTime() - _startTime;
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    /// <summary>Real seconds since start (whatever the time scale) for real-time timers, else scaled game seconds.</summary>
    public float GetWorldTime() => usesRealTime ? Engine.Runtime.Time.RealtimeSinceStartup : Engine.Runtime.Time.TimeSinceStart;

    public float GetFireTime() => _startTime + duration;

    public float GetTimeDelta() => GetWorldTime() - _lastUpdateTime;

    internal bool IsBoundObjectGone => IsBinded && BindedObject == null;

    /// <summary>One frame of the timer, run by the manager.</summary>
    internal void Step()
    {
        if (isDone)
        {
            return;
        }

        if (isPaused)
        {
            // A paused timer stands still: its run start moves on with the clock.
            _startTime += GetWorldTime() - _lastUpdateTime;
            _lastUpdateTime = GetWorldTime();
            return;
        }

        _lastUpdateTime = GetWorldTime();
        if (_onUpdate is not null && cur_interval <= 0f)
        {
            cur_interval = interval;
            _onUpdate(GetTimeElapsed());
        }

        if (GetWorldTime() >= GetFireTime())
        {
            _onComplete?.Invoke();
            if (isLooped)
            {
                _startTime = GetWorldTime();
            }
            else
            {
                isCompleted = true;
            }
        }

        // The interval always counts real frame time, whichever clock the timer runs on.
        cur_interval -= Engine.Runtime.Time.UnscaledDeltaTime;
    }
}
