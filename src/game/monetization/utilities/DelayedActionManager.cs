namespace Monetization.Runtime.Utilities;

/// <summary>Runs actions after a delay.</summary>
public interface IDelayedActionService
{
    void AddAction(Action? action, float delay, string actionName);
}

/// <summary>Delays in real time, so they also run out while the time scale is 0. Main thread only.</summary>
public static class DelayedActionManager
{
    private static readonly PerformantParallelActions actionService = new();

    /// <summary>An action with a name is logged when it is added and when it runs.</summary>
    public static void Add(Action? action, float delay, string actionName = "") => actionService.AddAction(action, delay, actionName);

    public static ITickable GetTickable() => actionService;
}
