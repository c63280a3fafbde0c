/*
 * Starts newcomers, then calls back the listed components in order. Enlist and Doom only append or
 * queue, so callbacks may use both mid-pass. Entries leave the list only in DestroyDoomed, which
 * keeps a pass's indexes valid.
 */
namespace Quillory.Engine;

/// <summary>The enabled components in the order they were enabled, and what waits to be started or destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> running = [];
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<SceneObject> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            running.Add(component);
        }

        if (!component.HasStarted)
        {
            newcomers.Enqueue(component);
        }
    }

    public void Doom(SceneObject item) => doomed.Enqueue(item);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One disabled while waiting is dropped here, and Enlist queues it again; a duplicate
            // entry finds HasStarted set.
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                component.Call(Callback.Start);
            }
        }
    }

    public void Tick(Callback callback)
    {
        StartNewcomers();
        var runtime = Runtime.Current;
        // The count is read once, so what a callback enlists waits for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var component = running[i];
            if (component.IsRunning && component.HasStarted && runtime.Runs(component.Node))
            {
                component.Call(callback);
            }
        }
    }

    /// <summary>
    /// Unlike Tick, this also reaches components not yet started and ignores a takeover.
    /// </summary>
    public void Broadcast(Callback callback)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
            {
                running[i].Call(callback);
            }
        }
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }

        // Clears IsListed on what it drops, so a later Enlist appends it at the end.
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
