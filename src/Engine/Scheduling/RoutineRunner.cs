/*
 * Steps coroutines written as enumerators. Starting one runs it at once, inside the start call, up
 * to its first wait; after that the frame pass and the end-of-frame pass resume it whenever Ready
 * finds its recorded wait over. Advance does the stepping and SetWait stores what the routine
 * waits for, together with the frame of the yield, which Ready compares with the current frame. A
 * stopped routine is only marked done and stays in the active list until a pass ends and compacts
 * it.
 */
using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Scheduling;

/// <summary>
/// Advances routines after the update pass (and at the end of the frame for end-of-frame waits).
/// A routine stops when its object is deactivated or destroyed.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly Player _player;
    private readonly List<Routine> _active = new();
    /// <summary>
    /// Passes walk this copy, because a step may start routines and so add to the active list,
    /// which would break enumerating it.
    /// </summary>
    private readonly List<Routine> _snapshot = new();
    private readonly Stack<Routine> _spare = new();
    private bool _inEndOfFrame;

    public RoutineRunner(Player player) => _player = player;

    /// <summary>
    /// Includes routines that have stopped since the last pass, as they leave the list only in
    /// RemoveFinished.
    /// </summary>
    public int ActiveCount => _active.Count;

    public Routine Start(Behaviour owner, IEnumerator enumerator, string? methodName)
        => CanStart(owner, enumerator, methodName) ? Begin(new Routine(owner, methodName), enumerator) : Routine.Finished;

    /// <summary>As <see cref="Start"/>, for a routine whose handle no caller keeps: its bookkeeping is reused once it has ended.</summary>
    public void StartUnheld(Behaviour owner, IEnumerator enumerator)
    {
        if (!CanStart(owner, enumerator, null))
        {
            return;
        }

        Routine routine;
        if (_spare.Count > 0)
        {
            routine = _spare.Pop();
            routine.Reuse(owner, null);
        }
        else
        {
            routine = new Routine(owner, null);
            routine.MarkUnheld();
        }

        Begin(routine, enumerator);
    }

    /// <summary>Adds <paramref name="count"/> spare unheld routines, with room for all of them in the active lists.</summary>
    public void PrepareUnheld(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Spares are marked done while they lie idle; Reuse clears the mark when one is taken.
            var routine = new Routine(null, null) { IsDone = true };
            routine.MarkUnheld();
            _spare.Push(routine);
        }

        // Room for the present routines plus every spare running at once, so neither list has to
        // grow while the spares are used up.
        _active.EnsureCapacity(_active.Count + _spare.Count);
        _snapshot.EnsureCapacity(_active.Capacity);
    }

    private static bool CanStart(Behaviour owner, IEnumerator enumerator, string? methodName)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine {methodName ?? enumerator.GetType().Name} could not start because the object {owner.Name} is inactive.");
            return false;
        }

        return true;
    }

    private Routine Begin(Routine routine, IEnumerator enumerator)
    {
        // The enumerator is pushed and both lists are filled before the first step, since Advance
        // reads Top and that step may already stop the routine. The routine returned can therefore
        // be done already.
        routine.Push(enumerator);
        (routine.Owner!.Routines ??= new List<Routine>()).Add(routine);
        _active.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        if (owner.Routines is not { Count: > 0 } list)
        {
            return;
        }

        // Stop removes the routine from this same list, so the loop needs a copy.
        foreach (var r in list.ToArray())
        {
            r.Stop();
        }
    }

    public void RunFramePass() => Run(endOfFrame: false);

    public void RunEndOfFramePass() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        if (_active.Count == 0)
        {
            return;
        }

        _inEndOfFrame = endOfFrame;
        _snapshot.Clear();
        _snapshot.AddRange(_active);
        foreach (var r in _snapshot)
        {
            // A routine stepped earlier in this pass may have stopped this one, which also clears
            // the condition that Ready would call.
            if (!r.IsDone && Ready(r, endOfFrame))
            {
                Advance(r);
            }
        }

        _snapshot.Clear();
        _inEndOfFrame = false;
        RemoveFinished();
    }

    // Out of the active list, and an unheld routine kept for the next start: nothing refers to
    // it any more, as its owner's list lost it when it stopped.
    private void RemoveFinished()
    {
        // Compacts in place and keeps the start order: with A, C running and B done, [A, B, C]
        // becomes [A, C, C] with kept at 2, and the last entry is cut.
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var r = _active[i];
            if (!r.IsDone)
            {
                _active[kept++] = r;
            }
            else if (r.Unheld)
            {
                r.Owner = null;
                _spare.Push(r);
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
    }

    private bool Ready(Routine r, bool endOfFrame)
    {
        var time = _player.Time;
        if (endOfFrame)
        {
            // A routine that yields during the frame pass of frame 10 resumes at the end of frame
            // 10; one that yields in that end-of-frame pass waits for the end of frame 11.
            return r.Kind == WaitKind.EndOfFrame && !(r.YieldedAtEndOfFrame && r.YieldFrame == time.FrameCount);
        }

        // No wait ends in the frame it was yielded in, so even a wait of zero seconds takes until
        // the next frame, and conditions are first asked then.
        if (r.Kind == WaitKind.EndOfFrame || r.YieldFrame >= time.FrameCount)
        {
            return false;
        }

        return r.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledTime => time.Time >= r.WaitUntil,
            WaitKind.RealTime => time.UnscaledTime >= r.WaitUntil,
            WaitKind.Until => r.Condition!(),
            WaitKind.While => !r.Condition!(),
            WaitKind.Routine => r.Inner!.IsDone,
            WaitKind.Custom => !r.Custom!.KeepWaiting,
            _ => true,
        };
    }

    private void Advance(Routine r)
    {
        // Loops so that entering or leaving a nested enumerator costs no frame; only a yielded
        // wait or the end of the routine leaves the loop.
        while (!r.IsDone)
        {
            var top = r.Top!;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e) when (!_player.RethrowExceptions)
            {
                Log.Exception(e, r.Owner?.Name ?? "routine");
                // An exception in a nested enumerator ends the whole routine: Stop drops the
                // enclosing ones as well.
                r.Stop();
                return;
            }

            // The code just run may have stopped its own routine, so what it yielded must not be
            // recorded as a wait.
            if (r.IsDone)
            {
                return;
            }

            if (!moved)
            {
                // A nested enumerator has ended, and its parent goes on in the same frame; with no
                // parent left, the routine is finished.
                if (!r.Pop())
                {
                    r.Stop();
                    return;
                }

                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                r.Push(nested);
                continue;
            }

            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? instruction)
    {
        var time = _player.Time;
        r.YieldFrame = time.FrameCount;
        r.YieldedAtEndOfFrame = _inEndOfFrame;
        // Clears what the previous wait held, so only the field belonging to the new kind is set.
        r.Condition = null;
        r.Inner = null;
        r.Custom = null;
        switch (instruction)
        {
            case WaitForSeconds s:
                r.Kind = WaitKind.ScaledTime;
                // Kept as a point in time: 0.5 seconds yielded at 12.0 resumes on the first frame
                // pass at 12.5 or later.
                r.WaitUntil = time.Time + s.Seconds;
                break;
            case WaitForSecondsRealtime s:
                r.Kind = WaitKind.RealTime;
                r.WaitUntil = time.UnscaledTime + s.Seconds;
                break;
            case WaitForEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                break;
            case WaitUntil u:
                r.Kind = WaitKind.Until;
                r.Condition = u.Condition;
                break;
            case WaitWhile w:
                r.Kind = WaitKind.While;
                r.Condition = w.Condition;
                break;
            case Routine inner:
                r.Kind = WaitKind.Routine;
                r.Inner = inner;
                break;
            case CustomYieldInstruction c:
                r.Kind = WaitKind.Custom;
                r.Custom = c;
                break;
            // Null and any object not matched above wait one frame.
            default:
                r.Kind = WaitKind.NextFrame;
                break;
        }
    }
}
