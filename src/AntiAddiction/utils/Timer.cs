using Engine.Core;
using Engine.Diagnostics;

namespace com.norlix.svaddiction.utils;

/// <summary>
/// Runs an action after a duration (optionally looping) and an update action every interval in
/// between; can be paused, resumed and cancelled, and dies with an owner component or a bound
/// object. One hidden manager steps every timer once per frame.
/// </summary>
public sealed partial class Timer
{
    public float interval;
    public float duration;
    public bool isLooped;
    public bool isCompleted;
    public bool usesRealTime;
    public bool IsBinded;

    /// <summary>The scene object the timer is bound to, if any.</summary>
    public GameObject? BindedObject;

    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly Component? _autoDestroyOwner;
    private readonly bool _hasAutoDestroyOwner;
    private float _startTime;
    private float _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;
    private float cur_interval;

    private Timer(float duration, Action? onComplete, Action<float>? onUpdate, float interval, bool isLooped, bool usesRealTime, Component? autoDestroyOwner)
    {
        this.duration = duration;
        _onComplete = onComplete;
        _onUpdate = onUpdate;
        this.interval = interval;
        this.isLooped = isLooped;
        this.usesRealTime = usesRealTime;
        _autoDestroyOwner = autoDestroyOwner;
        _hasAutoDestroyOwner = autoDestroyOwner is not null;
        _startTime = GetWorldTime();
        _lastUpdateTime = _startTime;
        cur_interval = interval; // the first update comes one interval after registration
    }

    private static TimerManager? _manager
    {
        get => KitState.Current.TimerManager;
        set => KitState.Current.TimerManager = value;
    }

    public bool isPaused => _timeElapsedBeforePause.HasValue;

    public bool isCancelled => _timeElapsedBeforeCancel.HasValue;

    public bool isOwnerDestroyed => _hasAutoDestroyOwner && _autoDestroyOwner == null;

    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    /// <summary>Creates a timer and hands it to the manager (created on first use); it takes its first step on the next frame.</summary>
    public static Timer Register(float duration, Action? onComplete, Action<float>? onUpdate, float interval, bool isLooped, bool useRealTime, Component? autoDestroyOwner = null)
    {
        if (_manager == null)
        {
            _manager = EngineObject.FindObjectOfType<TimerManager>() ?? CreateManager();
        }

        Log.Info("Timer: Register timer");
        var timer = new Timer(duration, onComplete, onUpdate, interval, isLooped, useRealTime, autoDestroyOwner);
        _manager!.RegisterTimer(timer);
        return timer;
    }

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public static void CancelAllRegisteredTimers()
    {
        if (_manager != null)
        {
            _manager.CancelAllTimers();
        }
    }

    public static void PauseAllRegisteredTimers()
    {
        if (_manager != null)
        {
            _manager.PauseAllTimers();
        }
    }

    public static void ResumeAllRegisteredTimers()
    {
        if (_manager != null)
        {
            _manager.ResumeAllTimers();
        }
    }

    private static TimerManager CreateManager()
    {
        var host = new GameObject("TimerManager");
        EngineObject.DontDestroyOnLoad(host);
        return host.AddComponent<TimerManager>();
    }
}
