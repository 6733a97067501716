using Engine.Core;
using Engine.Runtime;

namespace Engine.Scheduling;

// Entries are kept for reuse once they leave the queue: birds and walkers schedule their next
// step every few seconds, and a fresh entry each time was garbage every frame.
internal sealed class InvokeEntry
{
    public Behaviour Owner { get; set; } = null!;

    public string MethodName { get; set; } = string.Empty;

    public float RepeatRate { get; set; }

    public double FireAt { get; set; }

    public bool Cancelled { get; set; }
}

/// <summary>
/// Delayed and repeating calls by method name on scaled time. They keep running while their object
/// is inactive or their behaviour disabled, and end when the behaviour is destroyed.
/// </summary>
internal sealed class InvokeScheduler
{
    private readonly Player _player;
    private readonly PriorityQueue<InvokeEntry, (double At, long Seq)> _queue = new();
    private readonly List<InvokeEntry> _again = new();
    private readonly Stack<InvokeEntry> _free = new();
    private long _seq;

    public InvokeScheduler(Player player) => _player = player;

    public int PendingCount => _queue.Count;

    public void Schedule(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        var entry = _free.Count > 0 ? _free.Pop() : new InvokeEntry();
        entry.Owner = owner;
        entry.MethodName = methodName;
        entry.RepeatRate = repeatRate;
        entry.FireAt = _player.Time.Time + Math.Max(delay, 0f);
        entry.Cancelled = false;
        (owner.Invokes ??= new List<InvokeEntry>()).Add(entry);
        _queue.Enqueue(entry, (entry.FireAt, _seq++));
    }

    /// <summary>Room in the owner's list, and spare entries, for <paramref name="count"/> more pending calls.</summary>
    public void Prepare(Behaviour owner, int count)
    {
        var list = owner.Invokes ??= new List<InvokeEntry>(count);
        list.EnsureCapacity(list.Count + count);
        for (var i = 0; i < count; i++)
        {
            _free.Push(new InvokeEntry { Cancelled = true });
        }
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        var list = owner.Invokes;
        if (list is null)
        {
            return;
        }

        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (methodName is null || list[i].MethodName == methodName)
            {
                list[i].Cancelled = true;
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Runs every call that is due; a repeating call fires at most once per frame.</summary>
    public void RunDue()
    {
        var now = _player.Time.Time;
        while (_queue.TryPeek(out var entry, out var at) && at.At <= now)
        {
            _queue.Dequeue();
            if (entry.Cancelled || entry.Owner.IsDestroyed)
            {
                Recycle(entry);
                continue;
            }

            if (entry.RepeatRate <= 0f)
            {
                entry.Owner.Invokes?.Remove(entry);
            }

            _player.Guard(entry.Owner, entry.MethodName, static (b, name) => MethodCache.CallParameterless(b, name));
            if (entry.RepeatRate > 0f && !entry.Cancelled && !entry.Owner.IsDestroyed)
            {
                entry.FireAt += entry.RepeatRate;
                _again.Add(entry);
            }
            else
            {
                // Out of the queue and out of its owner's list (fired once, cancelled or destroyed).
                Recycle(entry);
            }
        }

        foreach (var e in _again)
        {
            _queue.Enqueue(e, (e.FireAt, _seq++));
        }

        _again.Clear();
    }

    private void Recycle(InvokeEntry entry)
    {
        entry.Owner = null!;
        entry.Cancelled = true;
        _free.Push(entry);
    }
}
