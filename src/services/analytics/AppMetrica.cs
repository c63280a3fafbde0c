namespace Quillory.Services;

/// <summary>The second analytics service: named events with any JSON value. It hears nothing until it is activated.</summary>
public sealed class AppMetrica
{
    private readonly Journal journal;
    private AppMetricaConfig? config;

    internal AppMetrica(Journal journal) => this.journal = journal;

    public void Activate(AppMetricaConfig config) => this.config = config;

    public void ReportEvent(string name, string? json = null)
    {
        if (config != null)
        {
            journal.RecordJson("appmetrica", name, json?.ReplaceLineEndings(" ") ?? "null");
        }
    }

    public void ReportAdRevenue(AdRevenue revenue) => Report("ad_revenue", new()
    {
        ["revenue"] = revenue.Revenue,
        ["currency"] = revenue.Currency,
        ["network"] = revenue.AdNetwork,
        ["unit"] = revenue.AdUnitId,
        ["placement"] = revenue.AdPlacementName,
        ["type"] = revenue.AdType.ToString(),
        ["payload"] = revenue.Payload,
    });

    public void ReportExternalAttribution(AdjustAttribution attribution) =>
        Report("external_attribution", new() { ["network"] = attribution.Network });

    public void ReportUnhandledException(Exception exception)
    {
        if (config is { CrashReporting: true })
        {
            Report("unhandled_exception", new() { ["type"] = exception.GetType().Name, ["message"] = exception.Message });
        }
    }

    private void Report(string name, Dictionary<string, object?> value) => ReportEvent(name, Json.ToJson(value));
}

/// <summary>What the second analytics service is activated with.</summary>
public sealed record AppMetricaConfig(
    string ApiKey,
    bool SessionsAutoTrackingEnabled,
    bool NativeCrashReporting,
    bool CrashReporting,
    int SessionTimeout,
    bool Logs,
    bool FirstActivationAsUpdate);

/// <summary>A paid impression as the second analytics service takes it.</summary>
public sealed record AdRevenue(
    double Revenue,
    string Currency,
    string AdNetwork,
    string AdUnitId,
    string AdPlacementName,
    AdType AdType,
    Dictionary<string, string> Payload);

/// <summary>The second analytics service's kinds of ad.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    Mrec,
    Native,
    Rewarded,
    Other,
}
