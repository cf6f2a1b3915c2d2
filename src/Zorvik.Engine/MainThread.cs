/*
 * Queues callbacks posted from any thread until Drain runs them, in order, on its caller's thread.
 */
using System.Collections.Concurrent;

namespace Zorvik.Engine;

/// <summary>Brings what follows an await back into the frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void Drain()
    {
        // Counted once, so work that a callback posts waits for a later Drain.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            World.Guard(work, static work => work.Callback(work.State));
    }
}
