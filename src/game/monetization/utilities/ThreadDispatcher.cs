namespace Monetization.Runtime.Utilities;

/// <summary>Takes actions from any thread.</summary>
public interface IDispatcherService
{
    void Enqueue(Action? action);
}

/// <summary>Carries the services' callbacks onto the main thread.</summary>
public static class ThreadDispatcher
{
    private static readonly CustomDispatcher dispatcher = new();

    public static void Enqueue(Action? action) => dispatcher.Enqueue(action);

    public static ITickable GetTickable() => dispatcher;

    /// <summary>A handler for any thread that does nothing but queue <paramref name="steps"/>.</summary>
    public static Action Queued(Action steps) => () => Enqueue(steps);

    /// <inheritdoc cref="Queued(Action)"/>
    public static Action<T> Queued<T>(Action<T> steps) => value => Enqueue(() => steps(value));
}
