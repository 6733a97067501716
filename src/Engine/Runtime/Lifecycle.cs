/*
 * Takes behaviours from waking to destruction, with flags on each behaviour recording how far it
 * has come. Activation paths meet in Wake and Enable, which fill the start queue and the frame
 * list; RunStarts and RunPass work through these, and ProcessDestroys carries out requested
 * destruction and then prunes the frame list. Hooks run game code that can call back in here, so
 * flags are set before a hook is called, and walks use copies, swapped buffers or a count taken
 * beforehand.
 */
using System.Buffers;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Runtime;

/// <summary>
/// Runs the life-cycle hooks of behaviours: wake and enable on activation, start on the first
/// frame, the per-frame passes, disable, and destroy at the end of the frame.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Player _player;
    /// <summary>
    /// Kept in the order of listing. A disabled behaviour stays here until ProcessDestroys prunes
    /// it, and its ListedForFrames flag prevents a second entry.
    /// </summary>
    private readonly List<Behaviour> _frameList = new();
    private List<Behaviour> _pendingStart = new();
    private List<Behaviour> _startBuffer = new();
    private readonly List<EngineObject> _pendingDestroy = new();
    /// <summary>
    /// At is a point in game time, not a remaining delay.
    /// </summary>
    private readonly List<(EngineObject Target, double At)> _delayedDestroy = new();
    private bool _frameListDirty;

    public Lifecycle(Player player) => _player = player;

    public void OnComponentAdded(Component component)
    {
        // On an inactive object nothing happens yet; Propagate wakes the behaviour when the object
        // first becomes active.
        if (component is Behaviour b && component.GameObject.ActiveInHierarchy)
        {
            Wake(b);
            // Awake may have disabled or destroyed the behaviour or hidden its object, so all
            // three are checked after it.
            if (b.Enabled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
            {
                Enable(b);
            }
        }
    }

    /// <summary>Re-evaluates the active state of an object's subtree after SetActive or a parent change.</summary>
    public void RefreshActivity(GameObject go)
    {
        if (go.IsTemplate || go.IsDestroyed)
        {
            return;
        }

        var parent = go.Transform.Parent;
        // A root counts as active only while it belongs to a scene. Below a root the parent's
        // cached state is trusted, so the parent must have been refreshed first.
        var parentActive = parent is null ? go.SceneOfRoot is not null : parent.GameObject.ActiveInHierarchyCache;
        Propagate(go, parentActive);
    }

    private void Propagate(GameObject go, bool parentActive)
    {
        var nowActive = parentActive && go.ActiveSelf && !go.IsDestroyed;
        if (nowActive != go.ActiveInHierarchyCache)
        {
            // Stored before the hooks run, so they read the new state, and a nested change made by
            // one of them shows in the check before Enable.
            go.ActiveInHierarchyCache = nowActive;
            var components = Copy(go.Components, out var componentCount);
            for (var i = 0; i < componentCount; i++)
            {
                if (components[i] is not Behaviour b || b.IsDestroyed)
                {
                    continue;
                }

                if (nowActive)
                {
                    Wake(b);
                    // Awake may already have led to an Enable through RefreshBehaviour; the
                    // Running test prevents a second OnEnable.
                    if (b.Enabled && !b.Running && go.ActiveInHierarchyCache && !b.IsDestroyed)
                    {
                        Enable(b);
                    }
                }
                else if (b.Running)
                {
                    Disable(b, stopRoutines: true);
                }
            }

            ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }

        if (go.Transform.Children.Count == 0)
        {
            return;
        }

        // Taken after the object's own hooks, so children they added are visited as well.
        var children = Copy(go.Transform.Children, out var childCount);
        for (var i = 0; i < childCount; i++)
        {
            if (!children[i].IsDestroyed)
            {
                // The state is read again for each child, as a hook in one child may have switched
                // this object off.
                Propagate(children[i].GameObject, go.ActiveInHierarchyCache);
            }
        }

        ArrayPool<Transform>.Shared.Return(children, clearArray: true);
    }

    // The hooks called on the way may add or remove components and children, so the walk goes over
    // a copy; a pooled one, as objects are shown and hidden while the park plays.
    private static T[] Copy<T>(IReadOnlyList<T> list, out int count)
    {
        count = list.Count;
        // The rented array can be longer than asked for, so callers must stop at count and hand it
        // back; they clear it so the pool keeps no objects alive.
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            copy[i] = list[i];
        }

        return copy;
    }

    /// <summary>Applies a change of a behaviour's enabled flag.</summary>
    public void RefreshBehaviour(Behaviour b)
    {
        var wanted = b.Enabled && b.GameObject.ActiveInHierarchy;
        if (wanted && !b.Running)
        {
            Wake(b);
            if (!b.IsDestroyed)
            {
                Enable(b);
            }
        }
        else if (!wanted && b.Running)
        {
            // Disabling only the behaviour leaves its routines running, whereas deactivating its
            // object stops them.
            Disable(b, stopRoutines: false);
        }
    }

    private void Wake(Behaviour b)
    {
        if (b.Awoken)
        {
            return;
        }

        // Set before the call, so Awake is not entered twice even if it triggers another
        // activation or throws.
        b.Awoken = true;
        _player.Guard(b, static x => x.Awake());
    }

    private void Enable(Behaviour b)
    {
        // Set before OnEnable, so a behaviour that disables itself there is seen as running and
        // gets its OnDisable.
        b.Running = true;
        if (!b.ListedForFrames && FrameHooks.Of(b.GetType()) is var hooks && hooks != FrameHook.None)
        {
            b.Hooks = hooks;
            b.ListedForFrames = true;
            _frameList.Add(b);
        }

        // Switching off and on again before the first start leaves a single queue entry.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _pendingStart.Add(b);
        }

        _player.Guard(b, static x => x.OnEnable());
    }

    private void Disable(Behaviour b, bool stopRoutines)
    {
        b.Running = false;
        // The entry is only marked for removal, because a pass may be walking the list by index
        // right now.
        _frameListDirty |= b.ListedForFrames;
        _player.Guard(b, static x => x.OnDisable());
        if (stopRoutines)
        {
            _player.Routines.StopAll(b);
        }
    }

    public void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        (_pendingStart, _startBuffer) = (_startBuffer, _pendingStart);
        // The lists were swapped, so a behaviour enabled by one of these starts is queued in the
        // other list and waits for the next call.
        foreach (var b in _startBuffer)
        {
            b.StartQueued = false;
            // One disabled before its start drops out here without being marked started, so its
            // next Enable queues it again.
            if (!b.IsDestroyed && b.Running && !b.Started)
            {
                b.Started = true;
                _player.Guard(b, static x => x.Start());
            }
        }

        _startBuffer.Clear();
    }

    public void RunPass(FrameHook hook)
    {
        var list = _frameList;
        // The list can only grow during a pass, since removal happens in ProcessDestroys; entries
        // added meanwhile wait for the next pass.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.Running || !b.Started || (b.Hooks & hook) == 0)
            {
                continue;
            }

            // A throwing behaviour is logged and the rest still run, unless the player asks for
            // exceptions to be rethrown.
            try
            {
                switch (hook)
                {
                    case FrameHook.Update:
                        b.Update();
                        break;
                    case FrameHook.LateUpdate:
                        b.LateUpdate();
                        break;
                    case FrameHook.FixedUpdate:
                        b.FixedUpdate();
                        break;
                }
            }
            catch (Exception e) when (!_player.RethrowExceptions)
            {
                Log.Exception(e, b.Name);
            }
        }
    }

    /// <summary>
    /// A delay of 2 requested at time 10 is stored as 12 and falls due at the first ProcessDestroys
    /// at or after that time. Zero or a negative delay joins the next batch.
    /// </summary>
    public void RequestDestroy(EngineObject target, float delay)
    {
        if (delay > 0f)
        {
            _delayedDestroy.Add((target, _player.Time.Time + delay));
        }
        else if (!_pendingDestroy.Contains(target))
        {
            _pendingDestroy.Add(target);
        }
    }

    /// <summary>Destroys what was requested this frame; runs at the end of the frame.</summary>
    public void ProcessDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroy[i].At <= _player.Time.Time)
            {
                _pendingDestroy.Add(_delayedDestroy[i].Target);
                _delayedDestroy.RemoveAt(i);
            }
        }

        // OnDestroy hooks may request further destruction, which is handled in the next round of
        // the same call. After 16 rounds the remainder stays queued for the next call, so a chain
        // of requests cannot hang the frame.
        for (var round = 0; _pendingDestroy.Count > 0 && round < 16; round++)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var target in batch)
            {
                DestroyNow(target);
            }
        }

        if (_frameListDirty)
        {
            _frameListDirty = false;
            _frameList.RemoveAll(static b =>
            {
                if (b.Running && !b.IsDestroyed)
                {
                    return false;
                }

                // Cleared so that a later Enable can list the behaviour again, then at the end of
                // the list.
                b.ListedForFrames = false;
                return true;
            });
        }
    }

    public void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            // Must come before the general component case, which would also match a transform.
            case Transform t:
                Log.Error($"A transform cannot be destroyed on its own; destroy the object {t.Name} instead.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    /// <summary>
    /// Works in three sweeps: the whole subtree is disabled, then told of its destruction, and only
    /// then marked, so OnDestroy hooks run before this call marks any part of the subtree as
    /// destroyed.
    /// </summary>
    private void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        var subtree = go.Transform.SelfAndDescendants().ToList();
        foreach (var node in subtree)
        {
            node.ActiveInHierarchyCache = false;
            foreach (var c in node.Components.ToArray())
            {
                if (c is Behaviour { Running: true } b)
                {
                    Disable(b, stopRoutines: true);
                }
            }
        }

        foreach (var node in subtree)
        {
            foreach (var c in node.Components.ToArray())
            {
                // A behaviour that was never woken gets no OnDestroy.
                if (c is Behaviour { Awoken: true, IsDestroyed: false } b)
                {
                    _player.Guard(b, static x => x.OnDestroy());
                }
            }
        }

        foreach (var node in subtree)
        {
            foreach (var c in node.Components)
            {
                MarkGone(c);
            }

            node.IsDestroyed = true;
        }

        // Only the top object is unlinked; its descendants stay attached to it.
        if (go.Transform.Parent is null)
        {
            _player.Scenes.DetachRoot(go);
        }
        else
        {
            go.Transform.DetachFromParentRaw();
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c is Behaviour b)
        {
            if (b.Running)
            {
                Disable(b, stopRoutines: true);
            }

            if (b.Awoken)
            {
                _player.Guard(b, static x => x.OnDestroy());
            }
        }

        // Marking and removal follow the hooks, so OnDisable and OnDestroy run before the
        // component is taken off its object.
        MarkGone(c);
        c.GameObject.RemoveComponent(c);
    }

    private void MarkGone(Component c)
    {
        if (c is Behaviour b)
        {
            // Also reaches behaviours that were not running, whose routines survive a plain
            // disable.
            _player.Invokes.Cancel(b, null);
            _player.Routines.StopAll(b);
            b.Running = false;
            _frameListDirty |= b.ListedForFrames;
        }

        c.IsDestroyed = true;
    }

    /// <summary>Calls a hook on every running behaviour of the loaded scenes, in scene order.</summary>
    public void Broadcast(Action<Behaviour> hook)
    {
        foreach (var go in _player.Scenes.AllObjects().ToList())
        {
            foreach (var c in go.Components.ToArray())
            {
                // Tested for each behaviour just before its call, as an earlier hook may have
                // disabled or destroyed it.
                if (c is Behaviour { Running: true } b && !b.IsDestroyed)
                {
                    _player.Guard(b, hook);
                }
            }
        }
    }
}
