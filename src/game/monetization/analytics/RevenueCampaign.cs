using System.Globalization;
using Monetization.Runtime.Ads;
using Quillory.Services;

namespace Monetization.Runtime.Analytics;

/// <summary>Turns paid impressions into conversion events for the first analytics service. Its totals carry over between runs.</summary>
public abstract class RevenueCampaign : IAnalyticsAdRevenueService
{
    protected const string CountEvent = "count_ad_impression";

    private bool firebaseInitialized;

    public abstract void ReportAdRevenue(AdRevenueInfo info);

    // Totals are stored as text, since the store's floats would lose the small amounts.
    protected static double ReadTotal(string key) =>
        double.TryParse(Prefs.GetString(key, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var total)
        && double.IsFinite(total) ? total : 0;

    protected static void StoreTotal(string key, double total) =>
        Prefs.SetString(key, total.ToString(CultureInfo.InvariantCulture));

    protected static void LogConversion(string name, double revenue) =>
        Outside.Firebase.LogEvent(name, new("value", revenue), new("currency", "USD"));

    protected bool TryInitFirebase() =>
        firebaseInitialized = firebaseInitialized || AnalyticsManager.IsNetworkInitialized<FirebaseAnalyticsNetwork>();
}
