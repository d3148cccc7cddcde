using System.Collections.Concurrent;

namespace Tidewell.Engine;

/// <summary>Brings continuations from other threads back to the one that steps the game.</summary>
internal sealed class StepContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var work))
            Guard.Run(work, static each => each.Callback(each.State));
    }
}
