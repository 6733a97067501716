using System.Collections.Concurrent;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Scheduling;

/// <summary>
/// Work handed to the main thread, for example the answer of an HTTP request or of the native side.
/// It runs at the start of the next frame, never inside the call that posted it.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Count => _queue.Count;

    /// <summary>Queues work from any thread.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _queue.Enqueue(work);
    }

    /// <summary>Runs what was queued before this call; work queued while draining waits for the next frame.</summary>
    internal void Drain(Player player)
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var work); i++)
        {
            try
            {
                work();
            }
            catch (Exception e) when (!player.RethrowExceptions)
            {
                Log.Exception(e, "main-thread queue");
            }
        }
    }
}
