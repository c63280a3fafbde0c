/*
 * Wraps the game-analytics service in a component that starts it whenever it is enabled. The log
 * methods replace spaces with underscores before sending, and turn negative numbers into null, the
 * sign for no value. Only progression events pass through IsValidEventName, and a refused one is
 * logged as an error and dropped.
 */
using Quillory.Services;

/// <summary>Starts the game-analytics service and checks the names of the events sent to it.</summary>
public sealed class GameAnalyticsHandler : Component
{
    private readonly HashSet<string> reservedKeywords =
    [
        "event_category", "event_action", "event_label", "event_value", "transaction_id", "affiliation", "value",
        "currency", "tax", "shipping", "coupon", "item_name", "item_id", "item_brand", "item_category", "item_variant",
        "item_list_name", "item_list_id", "index",
    ];

    public static GameAnalyticsHandler? instance { get => field.Alive(); private set; }

    public void InitializeGameAnalytics() => Outside.GameAnalytics.Initialize();

    public bool IsValidEventName(string name)
    {
        // The match is case-sensitive: "index" is refused, "Index" is not.
        if (reservedKeywords.Contains(name))
        {
            Log.Error($"Event name '{name}' is a reserved keyword and cannot be used.");
            return false;
        }

        // Changes only the local copy, so callers must replace spaces themselves: "level 1" passes
        // here as "level_1", while "level-1" is refused.
        name = name.Replace(' ', '_');
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
        {
            Log.Error($"Event name '{name}' contains invalid characters. Only alphanumeric characters and underscores are allowed.");
            return false;
        }

        return true;
    }

    /// <summary>A score below 0 means that there is none.</summary>
    public void LogProgressionEvent(ProgressionStatus status, string first, string? second = null, string? third = null, int score = -1)
    {
        // Done before the check, so that "item name" is caught as the reserved "item_name".
        first = first.Replace(' ', '_');
        if (!IsValidEventName(first))
        {
            return;
        }

        // Only the first part was validated; the other two just lose their spaces, or stay null.
        Outside.GameAnalytics.Progression(status, first, second?.Replace(' ', '_'), third?.Replace(' ', '_'), score < 0 ? null : score);
        if (score < 0)
        {
            Log.Info($"GameAnalytic LogEvent: {status}, {first}");
        }
    }

    /// <summary>A value below 0 means that there is none.</summary>
    public void LogDesignEvent(string id, float value = -1)
    {
        id = id.Replace(' ', '_');
        Log.Info($"DesignEvent: {id}");
        // Zero is a real value and is sent; the default of -1 becomes null.
        Outside.GameAnalytics.Design(id, value >= 0 ? value : null);
    }

    public void LogErrorEvent(ErrorSeverity severity, string message) => Outside.GameAnalytics.Error(severity, message);

    protected override void OnCreate()
    {
        // The first live handler keeps the slot and survives scene changes.
        if (instance == null)
        {
            instance = this;
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnEnable() => InitializeGameAnalytics();
}
