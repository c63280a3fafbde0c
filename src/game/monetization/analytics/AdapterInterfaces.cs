using Monetization.Runtime.Ads;

namespace Monetization.Runtime.Analytics;

/// <summary>An adapter that is started after the first consent outcome.</summary>
public interface IAnalyticsInitialization
{
    bool IsInitialized { get; }

    void Initialize();
}

/// <summary>An adapter that takes named events.</summary>
public interface IAnalyticsEventsService
{
    void SendEvent(string name);

    void SendEvent(string name, Dictionary<string, object?> parameters);
}

/// <summary>An adapter that takes paid impressions.</summary>
public interface IAnalyticsAdRevenueService
{
    void ReportAdRevenue(AdRevenueInfo info);
}
