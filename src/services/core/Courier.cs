using System.Collections.Concurrent;

namespace Quillory.Services;

/// <summary>
/// The stand-ins' sense of time and their thread. They do their own work on the main thread, and call the game back
/// on another, in order. A deterministic host waits for that thread, so tests cross threads and still repeat exactly.
/// </summary>
internal sealed class Courier : IDisposable
{
    /// <summary>How long a service takes to answer, in seconds.</summary>
    public const double RoundTrip = 0.1;

    private readonly Runtime runtime;
    private readonly PriorityQueue<Action, (double Due, long Order)> agenda = new();
    private readonly List<Action> outbox = [];
    private readonly BlockingCollection<Action> underway = [];
    private readonly SemaphoreSlim delivered = new(0);
    private readonly Thread thread;
    private long entries;

    public Courier(Runtime runtime)
    {
        this.runtime = runtime;
        thread = new Thread(DeliverUntilClosed) { Name = "Service callbacks", IsBackground = true };
        thread.Start();
    }

    /// <summary>Runs work on the main thread, in a later frame. Safe from any thread.</summary>
    public void After(double seconds, Action work)
    {
        lock (agenda)
        {
            agenda.Enqueue(work, (runtime.Host.Now + seconds, entries++));
        }
    }

    /// <summary>From the main thread: has a callback of the game run on the services' thread.</summary>
    public void Deliver(Action callback) => outbox.Add(callback);

    public void Tick()
    {
        var now = runtime.Host.Now;
        while (TakeDue(now) is { } work)
        {
            runtime.Guard(work);
        }

        SendOff();
    }

    // Never from inside a call made by the game: it may hold the very lock that its callbacks take.
    public void SendOff()
    {
        foreach (var callback in outbox)
        {
            underway.Add(callback);
            if (runtime.Host.IsDeterministic)
            {
                delivered.Wait();
            }
        }

        outbox.Clear();
    }

    public void Dispose()
    {
        underway.CompleteAdding();
        thread.Join();
        underway.Dispose();
        delivered.Dispose();
    }

    private Action? TakeDue(double now)
    {
        lock (agenda)
        {
            return agenda.TryPeek(out _, out var first) && first.Due < now ? agenda.Dequeue() : null;
        }
    }

    private void DeliverUntilClosed()
    {
        foreach (var callback in underway.GetConsumingEnumerable())
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                runtime.Post(() => runtime.Report(exception));
            }

            if (runtime.Host.IsDeterministic)
            {
                delivered.Release();
            }
        }
    }
}
