using Engine.Assets;
using Engine.Configuration;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Native;
using Engine.Net;
using Engine.Platform;
using Engine.Scenes;
using Engine.Scheduling;
using Engine.Storage;

namespace Engine.Runtime;

/// <summary>
/// Owns one running game: its time, scenes, resources, scheduling and services, and the frame
/// loop. The desktop host calls <see cref="Update"/> and <see cref="EndFrame"/> around drawing;
/// tests call <see cref="Step"/> with a fixed delta, so a timed sequence is exact.
/// </summary>
public sealed class Player : IDisposable
{
    private const int MaxFixedStepsPerFrame = 8;
    private static Player? _current;

    private readonly List<IFrameTicker> _tickers = new();
    private readonly Dictionary<Type, object> _services = new();
    private PrefsStore? _prefs;

    public Player(PlayerOptions? options = null)
    {
        options ??= new PlayerOptions();
        Settings = options.Settings;
        Clock = options.Clock;
        Random = options.Random;
        CosmeticRandom = options.CosmeticRandom ?? new SeededRandom();
        RethrowExceptions = options.RethrowExceptions;
        NetworkReachable = options.NetworkReachable;
        Time = new TimeState();
        MainThread = new MainThreadQueue();
        Lifecycle = new Lifecycle(this);
        Invokes = new InvokeScheduler(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Resources = new ResourceRegistry(this);
        Native = new NativeBridge(this);
        Http = new HttpService(MainThread, options.Http ?? new HttpClientTransport(), Clock);
        _current = this;
    }

    /// <summary>The running player; game code reaches time, scenes and resources through it.</summary>
    public static Player Current => _current ?? throw new InvalidOperationException("No player is running.");

    public static bool HasCurrent => _current is not null;

    public Settings Settings { get; }

    public TimeProvider Clock { get; }

    public IRandomSource Random { get; set; }

    /// <summary>Random numbers for looks only (sparkles, wobble), kept apart from the rules' source.</summary>
    public IRandomSource CosmeticRandom { get; }

    public TimeState Time { get; }

    public MainThreadQueue MainThread { get; }

    public SceneManager Scenes { get; }

    public ResourceRegistry Resources { get; }

    public NativeBridge Native { get; }

    public HttpService Http { get; }

    public PrefsStore Prefs => _prefs ??= new PrefsStore(Path.Combine(Settings.DataFolder, "prefs.json"));

    public bool RethrowExceptions { get; set; }

    public bool NetworkReachable { get; set; }

    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The frame rate the host aims at; game code may change it while running.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public int PendingInvokeCount => Invokes.PendingCount;

    public int ActiveRoutineCount => Routines.ActiveCount;

    internal Lifecycle Lifecycle { get; }

    internal InvokeScheduler Invokes { get; }

    internal RoutineRunner Routines { get; }

    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>Makes this player the current one (when a test holds several).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>A per-player service, created on first use.</summary>
    public T Service<T>(Func<Player, T> create) where T : class
    {
        if (!_services.TryGetValue(typeof(T), out var s))
        {
            s = create(this);
            _services[typeof(T)] = s;
        }

        return (T)s;
    }

    public void AddTicker(IFrameTicker ticker) => _tickers.Add(ticker);

    /// <summary>One whole frame: update, then end of frame.</summary>
    public void Step(float deltaSeconds)
    {
        Update(deltaSeconds);
        EndFrame();
    }

    public void StepFrames(int frames, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(deltaSeconds);
        }
    }

    /// <summary>Steps frames of <paramref name="deltaSeconds"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds, float deltaSeconds = 1f / 60f)
    {
        var frames = (int)Math.Ceiling((seconds / deltaSeconds) - 1e-4);
        StepFrames(frames, deltaSeconds);
    }

    /// <summary>The first half of a frame: queued answers, loads, starts, fixed steps, updates, delayed calls, routines, tickers and late updates.</summary>
    public void Update(float deltaSeconds)
    {
        _current = this;
        if (HasQuit)
        {
            return;
        }

        InFrame = true;
        Time.BeginFrame(deltaSeconds);
        MainThread.Drain(this);
        Scenes.ApplyAsyncLoads();
        Lifecycle.RunStarts();
        RunFixedSteps();
        Lifecycle.RunPass(FrameHook.Update);
        Invokes.RunDue();
        Routines.RunFramePass();
        foreach (var ticker in _tickers)
        {
            ticker.Tick(Time);
        }

        Lifecycle.RunPass(FrameHook.LateUpdate);
    }

    /// <summary>The second half, after drawing: end-of-frame routines, destruction and a requested scene load.</summary>
    public void EndFrame()
    {
        if (HasQuit)
        {
            return;
        }

        Routines.RunEndOfFramePass();
        Lifecycle.ProcessDestroys();
        Scenes.ApplyDeferredLoad();
        InFrame = false;
    }

    private void RunFixedSteps()
    {
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            Time.InFixedStep = true;
            Time.AdvanceFixed();
            Lifecycle.RunPass(FrameHook.FixedUpdate);
            Time.InFixedStep = false;
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator = Math.Min(Time.FixedAccumulator, Time.FixedDeltaTime);
        }
    }

    /// <summary>Going to the background: pause(true), then focus(false).</summary>
    public void EnterBackground()
    {
        SetPaused(true);
        SetFocused(false);
    }

    /// <summary>Coming back: focus(true), then pause(false).</summary>
    public void ReturnToForeground()
    {
        SetFocused(true);
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || HasQuit)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(b => b.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused || HasQuit)
        {
            return;
        }

        IsFocused = focused;
        Lifecycle.Broadcast(b => b.OnApplicationFocus(focused));
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run: the quit hook on every behaviour, the preference store saved, every scene torn down.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        Lifecycle.Broadcast(b => b.OnApplicationQuit());
        Quitting?.Invoke();
        _prefs?.Save();
        Scenes.UnloadAll();
        HasQuit = true;
    }

    /// <summary>As <see cref="Guard{T}(T, Action{T})"/>, handing the hook a value so it needs no closure.</summary>
    internal void Guard<T, TState>(T behaviour, TState state, Action<T, TState> hook) where T : Behaviour
    {
        try
        {
            hook(behaviour, state);
        }
        catch (Exception e) when (!RethrowExceptions)
        {
            Log.Exception(e, behaviour.Name);
        }
    }

    internal void Guard<T>(T behaviour, Action<T> hook) where T : Behaviour
        => Guard(behaviour, hook, static (b, h) => h(b));

    public void Dispose()
    {
        if (ReferenceEquals(_current, this))
        {
            _current = null;
        }

        (Http.Transport as IDisposable)?.Dispose();
    }
}
