/*
 * Keeps routines and delayed calls in two lists and moves them on at each resume point. At Update,
 * Resume makes the due calls first and then steps the routines. What ends is only marked, and
 * swept out after the pass over its list, so game code may start or cancel things from inside a
 * pass.
 */
namespace Quillory.Engine;

/// <summary>Runs the routines and the delayed calls of components.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Run(Component owner, Steps steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // The steps up to the first wait run before the caller gets the routine back.
        routine.Resume(ResumePoint.Update);
        return routine;
    }

    public void CallLater(SceneObject owner, Action operation, float seconds, float repeatEvery) =>
        calls.Add(new DelayedCall(owner, operation, repeatEvery) { Due = Runtime.Current.Clock.Now + seconds });

    public void CancelCalls(SceneObject owner, Action? operation)
    {
        foreach (var call in calls)
        {
            // A null operation ends all calls of the owner.
            call.IsOver |= ReferenceEquals(call.Owner, owner) && (operation is null || operation == call.Operation);
        }
    }

    /// <summary>Seconds of game time until a delayed call or a routine's wait is due; infinity when none is timed.</summary>
    public (double Scaled, double Unscaled) Due(double now)
    {
        var (scaled, unscaled) = (double.PositiveInfinity, double.PositiveInfinity);
        foreach (var call in calls)
        {
            scaled = call.IsOver ? scaled : Math.Min(scaled, call.Due - now);
        }

        foreach (var routine in routines)
        {
            if (routine.IsRunning && routine.SecondsLeft is { } left)
            {
                (scaled, unscaled) = left.Unscaled ? (scaled, Math.Min(unscaled, left.Seconds)) : (Math.Min(scaled, left.Seconds), unscaled);
            }
        }

        return (scaled, unscaled);
    }

    public void Resume(Runtime runtime, ResumePoint point)
    {
        if (point == ResumePoint.Update)
        {
            MakeDueCalls(runtime);
        }

        // The count is taken first: a routine started during the pass has had its first step in
        // Run already.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && runtime.Runs(routines[i].Owner.Node))
            {
                routines[i].Resume(point);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void MakeDueCalls(Runtime runtime)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (!call.IsOver && runtime.Clock.Now >= call.Due - Routine.Slack && runtime.Runs(call.Owner.Home))
            {
                // Settled before the operation runs, so that a cancel from inside it is not
                // overwritten.
                call.IsOver = call.RepeatEvery <= 0;
                // Counted from the due time, so lateness does not add up: due at 1.0 and made at
                // 1.05, a call repeated every 0.1 is next due at 1.1.
                call.Due += call.RepeatEvery;
                runtime.Guard(call.Operation);
            }
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record DelayedCall(SceneObject Owner, Action Operation, float RepeatEvery)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
