/// <summary>Drains one shared queue in the late frame. An action that throws ends the drain; the rest run a frame later.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = new();

    /// <summary>Safe from any thread.</summary>
    public static void Enqueue(Action action)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(action);
        }
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnLateUpdate()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
