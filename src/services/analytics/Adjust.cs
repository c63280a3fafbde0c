namespace Quillory.Services;

/// <summary>The attribution service.</summary>
public sealed class Adjust
{
    private const string Service = "adjust";

    private readonly Courier courier;
    private readonly Journal journal;

    internal Adjust(Courier courier, Journal journal) => (this.courier, this.journal) = (courier, journal);

    /// <summary>Nobody was sent here by a campaign, so the one attribution of a launch is always organic.</summary>
    public void InitSdk(AdjustConfig config)
    {
        journal.Record(Service, "session", new() { ["environment"] = config.Environment.ToString() });
        courier.After(Courier.RoundTrip, () => config.AttributionChanged(new AdjustAttribution("Organic")));
    }

    public void TrackThirdPartySharing(string partner, Dictionary<string, string> granularOptions) =>
        journal.Record(Service, "third_party_sharing", new() { [partner] = granularOptions });

    public void TrackAdRevenue(AdjustAdRevenue revenue) => journal.Record(Service, "ad_revenue", new()
    {
        ["source"] = revenue.Source,
        ["revenue"] = revenue.Revenue,
        ["currency"] = revenue.Currency,
        ["placement"] = revenue.Placement,
        ["network"] = revenue.Network,
        ["unit"] = revenue.Unit,
    });
}

/// <summary>What the attribution service is started with.</summary>
public sealed record AdjustConfig(
    string AppToken, AdjustEnvironment Environment, AdjustLogLevel LogLevel, Action<AdjustAttribution> AttributionChanged);

/// <summary>Where an install came from.</summary>
public sealed record AdjustAttribution(string Network);

/// <summary>A paid impression as the attribution service takes it.</summary>
public sealed record AdjustAdRevenue(string? Source, double Revenue, string Currency, string Placement, string Network, string Unit);

/// <summary>Whether the traffic counts.</summary>
public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the attribution service logs.</summary>
public enum AdjustLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
