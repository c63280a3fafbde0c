namespace Quillory.Engine;

/// <summary>Steps under way, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty sixtieths may fall a hair short of a second.
    internal const float Slack = 1e-4f;

    private readonly Stack<Steps> stack = new();
    private readonly int era;
    private bool stopped;
    private Wait wait;
    private double waited;
    private int waitingSince;

    internal Routine(Component owner, Steps steps)
    {
        Owner = owner;
        era = owner.RoutineEra;
        stopped = !owner.Node.ActiveInHierarchy;
        stack.Push(steps);
    }

    public bool IsRunning => !stopped && era == Owner.RoutineEra && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    /// <summary>What is left of a wait for so many seconds; null for a wait for a frame or a condition.</summary>
    internal (double Seconds, bool Unscaled)? SecondsLeft =>
        wait is { Point: ResumePoint.Update, Subject: null, Duration: > 0 } ? (wait.Duration - waited, wait.Unscaled) : null;

    internal void Resume(ResumePoint point)
    {
        try
        {
            if (wait.Point == point && IsDue())
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            Runtime.Current.Report(exception);
        }
    }

    private bool IsDue()
    {
        if (wait.Point != ResumePoint.Update || waitingSince == 0)
        {
            return true;
        }

        if (waitingSince == Time.Frame + 1)
        {
            return false;
        }

        waited += wait.Unscaled ? Time.UnscaledDelta : Time.Delta;
        return wait.Subject is Func<bool> condition ? condition() : waited >= wait.Duration - Slack;
    }

    private void Step()
    {
        while (IsRunning)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
                continue;
            }

            // The frame is counted from 1 here, so that 0 can mean "has not begun".
            (wait, waited, waitingSince) = (stack.Peek().Current, 0, Time.Frame + 1);
            if (wait.Subject is not Steps nested)
            {
                return;
            }

            stack.Push(nested);
        }
    }
}
