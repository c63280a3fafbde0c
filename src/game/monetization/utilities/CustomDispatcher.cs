using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Utilities;

/// <summary>A locked queue of actions, drained once a frame. An action queued by a running one runs in the same drain.</summary>
public sealed class CustomDispatcher : IDispatcherService, ITickable
{
    private readonly Queue<Action?> adEventsQueue = new();

    // Lets an idle frame skip the lock.
    private volatile bool adEventsQueueEmpty = true;

    public void Enqueue(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    public void Tick()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }

        lock (adEventsQueue)
        {
            while (adEventsQueue.TryDequeue(out var action))
            {
                Run(action);
            }

            adEventsQueueEmpty = true;
        }
    }

    private static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Message.LogException(Tag.Dispatcher, exception);
            Outside.AppMetrica.ReportUnhandledException(exception);
            Quillory.Engine.Runtime.Current.Report(exception);
        }
    }
}
