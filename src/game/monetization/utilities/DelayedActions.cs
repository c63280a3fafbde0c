/*
 * Keeps a list of actions stamped with the time they were added and runs those whose delay has
 * passed at each Tick. The subclasses differ only in their clock. The list has no lock, so adding
 * and ticking belong on one thread.
 */
using Monetization.Runtime.Logger;

namespace Monetization.Runtime.Utilities;

/// <summary>Actions waiting on a clock. Those that fall due together run newest first.</summary>
public abstract class DelayedActions(Func<double> clock) : IDelayedActionService, ITickable
{
    private readonly List<ActionData> _delayedActions = new(8);

    public void AddAction(Action? action, float delay, string actionName)
    {
        if (action == null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(actionName))
        {
            Message.Log(Tag.SDK, $"Added action '{actionName}' to be invoked after {delay}s delay");
        }

        _delayedActions.Add(new ActionData(action, delay, actionName, clock()));
    }

    public void Tick()
    {
        // Going backwards, RemoveAt shifts only entries already visited. An action added by a
        // running one lands behind i and waits for the next tick, even with a delay of 0.
        for (var i = _delayedActions.Count - 1; i >= 0; i--)
        {
            var entry = _delayedActions[i];
            var elapsed = clock() - entry.AddedAt;
            // With a delay of 2 added at 10.0, the action runs on the first tick at 12.0 or later.
            if (elapsed >= entry.Delay)
            {
                _delayedActions.RemoveAt(i);
                Run(entry, elapsed);
            }
        }
    }

    private static void Run(ActionData entry, double elapsed)
    {
        if (!string.IsNullOrEmpty(entry.Name))
        {
            Message.Log(Tag.SDK, $"Invoking action '{entry.Name}', Elapsed {(long)(elapsed * 1000)} milliseconds");
        }

        // A failing action is reported here, so the others that are due still run.
        try
        {
            entry.Action();
        }
        catch (Exception exception)
        {
            Quillory.Engine.Runtime.Current.Report(exception);
        }
    }

    private readonly record struct ActionData(Action Action, float Delay, string Name, double AddedAt);
}

/// <summary>Delays in real time.</summary>
public sealed class PerformantParallelActions() : DelayedActions(() => Time.RealNow);

/// <summary>Delays in game time.</summary>
public sealed class ConcurrentActions() : DelayedActions(() => Time.Now);
