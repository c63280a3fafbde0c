namespace Quillory.Services;

/// <summary>The first analytics service: named events with flat parameters.</summary>
public sealed class FirebaseAnalytics
{
    private const string Service = "firebase";

    private readonly SettingsFile settings;
    private readonly Courier courier;
    private readonly Journal journal;
    private bool collecting = true;

    internal FirebaseAnalytics(SettingsFile settings, Courier courier, Journal journal) =>
        (this.settings, this.courier, this.journal) = (settings, courier, journal);

    /// <summary>Answers on the main thread.</summary>
    public void CheckAndFixDependenciesAsync(Action<DependencyStatus> then) =>
        courier.After(0, () => then(settings.Current.firebaseAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetConsent(Dictionary<ConsentType, ConsentGrant> consent) =>
        journal.Record(Service, "consent", consent.ToDictionary(entry => entry.Key.ToString(), object? (entry) => entry.Value.ToString()));

    public void LogEvent(string name, params Parameter[] parameters)
    {
        if (collecting)
        {
            journal.Record(Service, name, parameters.Length == 0 ? null : parameters.ToDictionary(p => p.Name, object? (p) => p.Value));
        }
    }
}

/// <summary>A text, a long or a double that goes with an event.</summary>
public readonly record struct Parameter(string Name, object Value);

/// <summary>Whether the first analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A use of data that the player can allow.</summary>
public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

/// <summary>The player's answer for one <see cref="ConsentType"/>.</summary>
public enum ConsentGrant
{
    Granted,
    Denied,
}
