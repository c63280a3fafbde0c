/*
 * Subscribes to the paid-impression events of two ad networks and reports each as an "impression"
 * through GameAnalytics.Record, so they too are dropped before that service is initialized.
 */
namespace Quillory.Services;

/// <summary>Passes the ad networks' paid impressions on to the game-analytics service.</summary>
public sealed class GameAnalyticsILRD
{
    private readonly GameAnalytics analytics;

    internal GameAnalyticsILRD(GameAnalytics analytics) => this.analytics = analytics;

    /// <summary>
    /// Call this once for each sdk: a second call adds second handlers, and impressions would be
    /// recorded twice.
    /// </summary>
    public void SubscribeMaxImpressions(MaxSdk sdk)
    {
        foreach (var format in new MaxAds[] { sdk.Interstitial, sdk.Rewarded, sdk.AppOpen, sdk.Banner, sdk.MRec })
        {
            format.OnAdRevenuePaidEvent += ad => RecordImpression("max", ad.AdUnitId, ad.Revenue);
        }
    }

    /// <summary>
    /// A null value is still recorded, with null revenue.
    /// </summary>
    public void SubscribeAdMobImpressions(string adUnitId, Ad ad) =>
        ad.OnAdPaid += value => RecordImpression("admob", adUnitId, value?.Amount);

    private void RecordImpression(string network, string unit, double? revenue) =>
        analytics.Record("impression", new() { ["network"] = network, ["unit"] = unit, ["revenue"] = revenue });
}
