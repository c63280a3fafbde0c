namespace Quillory.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(1);</c>. A routine's return type is <c>Steps</c>.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, float duration = 0, bool unscaled = false, object? subject = null) =>
        (Point, Duration, Unscaled, Subject) = (point, duration, unscaled, subject);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);

    internal ResumePoint Point { get; }

    internal float Duration { get; }

    internal bool Unscaled { get; }

    /// <summary>A condition, or nested steps.</summary>
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Update, seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(ResumePoint.Update, seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(ResumePoint.Update, subject: condition);

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(Steps steps) => new(ResumePoint.Update, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
