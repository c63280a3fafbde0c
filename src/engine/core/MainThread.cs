using System.Collections.Concurrent;

namespace Quillory.Engine;

/// <summary>Brings awaited work, and work from other threads, back into the frame loop.</summary>
internal sealed class MainThread(Runtime runtime) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next frame.</summary>
    public void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            runtime.Guard(action);
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
