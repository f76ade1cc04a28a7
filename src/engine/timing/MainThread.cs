using System.Collections.Concurrent;

namespace CaseWorkshop.Engine.Timing;

/// <summary>Brings the continuations of tasks back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = [];

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What these continuations queue in turn waits for the next frame.</summary>
    public void RunQueued()
    {
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var work); count--)
        {
            Faults.Guard(work, static work => work.Callback(work.State));
        }
    }
}
