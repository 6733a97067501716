using System.Collections;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;

namespace Engine.Core;

/// <summary>
/// A component with a life cycle: <see cref="Awake"/> when its object first becomes active,
/// <see cref="OnEnable"/>, <see cref="Start"/> on the first frame it runs (after its creator has
/// set fields), <see cref="Update"/>, <see cref="LateUpdate"/>, <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/>; plus delayed calls by method name and routines.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    internal bool Running; // OnEnable has run and OnDisable has not.
    internal bool ListedForFrames;
    internal FrameHook Hooks; // Cached from the type when listed, so a frame pass needs no lookup.
    internal List<InvokeEntry>? Invokes;
    internal List<Routine>? Routines;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (!IsDestroyed)
            {
                Player.Current.Lifecycle.RefreshBehaviour(this);
            }
        }
    }

    public bool IsActiveAndEnabled => Running && !IsDestroyed;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Player.Current.Invokes.Schedule(this, methodName, delay, 0f);

    /// <summary>
    /// Makes room ahead for <paramref name="count"/> delayed calls of this behaviour pending at once,
    /// for one whose first call may come long after it starts: made on first need, they are the
    /// only thing its calls would ever allocate.
    /// </summary>
    protected void PrepareInvokes(int count) => Player.Current.Invokes.Prepare(this, count);

    /// <summary>Calls a method after <paramref name="delay"/> and then every <paramref name="repeatRate"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate)
    {
        if (repeatRate <= 0f)
        {
            Log.Warning($"InvokeRepeating \"{methodName}\" needs a repeat rate above 0; it runs once.");
        }

        Player.Current.Invokes.Schedule(this, methodName, delay, Math.Max(repeatRate, 0f));
    }

    public void CancelInvoke() => Player.Current.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => Player.Current.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => Invokes is { Count: > 0 };

    public bool IsInvoking(string methodName) => Invokes?.Exists(e => e.MethodName == methodName) == true;

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Player.Current.Routines.Start(this, routine, null);

    /// <summary>
    /// Starts a routine as <see cref="StartCoroutine(IEnumerator)"/> does, for a caller that keeps no
    /// handle to stop or wait on it (it still stops with its object, or by StopAllCoroutines): its
    /// bookkeeping is reused once it has ended, so a routine started every few seconds leaves no garbage.
    /// </summary>
    public void RunCoroutine(IEnumerator routine) => Player.Current.Routines.StartUnheld(this, routine);

    /// <summary>
    /// Makes the bookkeeping of <paramref name="count"/> more <see cref="RunCoroutine"/> routines
    /// ahead, for a behaviour that will keep that many running at once: otherwise the shared spares
    /// grow only when more run together than ever before, which in a long-running park is now and
    /// then, for good.
    /// </summary>
    protected void PrepareRunCoroutines(int count) => Player.Current.Routines.PrepareUnheld(count);

    /// <summary>Starts the routine returned by the parameterless method <paramref name="methodName"/>.</summary>
    public Routine StartCoroutine(string methodName)
    {
        var enumerator = MethodCache.CallRoutine(this, methodName);
        return enumerator is null
            ? Routine.Finished
            : Player.Current.Routines.Start(this, enumerator, methodName);
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopCoroutine(string methodName)
    {
        if (Routines is null)
        {
            return;
        }

        foreach (var r in Routines.ToArray())
        {
            if (r.MethodName == methodName)
            {
                r.Stop();
            }
        }
    }

    public void StopAllCoroutines()
    {
        if (Routines is null)
        {
            return;
        }

        foreach (var r in Routines.ToArray())
        {
            r.Stop();
        }
    }

    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        Awoken = false;
        Started = false;
        StartQueued = false;
        Running = false;
        ListedForFrames = false;
        Invokes = null;
        Routines = null;
    }
}
