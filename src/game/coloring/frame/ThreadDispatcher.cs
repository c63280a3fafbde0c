/*
 * Enqueue puts actions in a shared queue, and OnLateUpdate of the one kept node runs them in order
 * of arrival. Until Initialize has made that node, actions only wait.
 */
namespace Quillory.Hueloom;

/// <summary>Runs actions from any thread at the end of the main thread's frame.</summary>
public sealed class ThreadDispatcher : Component
{
    private static readonly Queue<Action> adEventsQueue = new();
    /// <summary>
    /// Read without the lock, so that a frame with nothing to do skips locking; it is written only
    /// inside the lock, together with the queue.
    /// </summary>
    private static volatile bool adEventsQueueEmpty = true;
    private static bool isInitialized;

    /// <summary>Makes the one dispatcher of the run, unless it is there.</summary>
    public static void Initialize()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            var node = new Node("Thread Dispatcher");
            node.KeepAcrossScenes();
            node.Add<ThreadDispatcher>();
        }
    }

    public static void Enqueue(Action action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    protected override void OnDisable() => isInitialized = false;

    protected override void OnLateUpdate()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }

        // Other threads wait in Enqueue until the queue is drained; an action enqueued by a
        // running action joins the same drain.
        lock (adEventsQueue)
        {
            while (adEventsQueue.TryDequeue(out var action))
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            adEventsQueueEmpty = true;
        }
    }
}
