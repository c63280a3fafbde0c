/*
 * Turns progress, design and error events into small dictionaries and passes them through Record,
 * which writes to the journal only once Initialize has run.
 */
namespace Quillory.Services;

/// <summary>The game-analytics service: progress, design and error events.</summary>
public sealed class GameAnalytics
{
    private readonly Journal journal;
    private volatile bool initialized;

    internal GameAnalytics(Journal journal) => this.journal = journal;

    /// <summary>Events sent before this are dropped.</summary>
    public void Initialize() => initialized = true;

    /// <summary>
    /// OfType drops the null parts before the join, so "forest", null, "3" gives "forest:3", while
    /// an empty part would stay. A missing score is kept as a null entry.
    /// </summary>
    public void Progression(ProgressionStatus status, string first, string? second = null, string? third = null, int? score = null) =>
        Record("progression", new()
        {
            ["status"] = status.ToString(),
            ["progression"] = string.Join(':', new[] { first, second, third }.OfType<string>()),
            ["score"] = score,
        });

    public void Design(string eventId, float? value = null) => Record("design", new() { ["id"] = eventId, ["value"] = value });

    public void Error(ErrorSeverity severity, string message) =>
        Record("error", new() { ["severity"] = severity.ToString(), ["message"] = message });

    /// <summary>
    /// Internal so that GameAnalyticsILRD can send its impressions through the same gate. A dropped
    /// event is not kept for later.
    /// </summary>
    internal void Record(string name, Dictionary<string, object?> value)
    {
        if (initialized)
        {
            journal.Record("gameanalytics", name, value);
        }
    }
}

/// <summary>How far a level has got.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>How grave an error event is.</summary>
public enum ErrorSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
