/*
 * Adds each ad's revenue to two separate stored totals and logs a conversion when either one falls
 * due. ReportAdRevenue passes the same amount to both checks, so a single impression can raise two
 * events; while Firebase is not ready or the switch is off, the amount enters neither total. Each
 * check reads its total, adds the revenue, reports and zeroes the sum if it is due, and then
 * writes it back.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace Monetization.Runtime.Analytics;

/// <summary>While switched on remotely, reports each time revenue reaches a threshold, and every so many impressions.</summary>
public sealed class FirebaseTaichiCampaign : RevenueCampaign
{
    private const string ThresholdEvent = "custom_ad_impression";
    private const string TotalKey = "revenue_add";
    /// <summary>
    /// Kept apart from TotalKey because the two checks start over at different moments.
    /// </summary>
    private const string CountedTotalKey = "revenue_add_OnImpression";
    private const string CountKey = "ImpressionCount";

    public override void ReportAdRevenue(AdRevenueInfo info)
    {
        if (TryInitFirebase() && RemoteConfigManager.GetRemoteValue<bool>(RemoteKeys.TaichiEnabled).Value)
        {
            CheckTheThreshold(info.Revenue);
            CheckTheImpressionForRevenue(info.Revenue);
        }
    }

    private static void CheckTheThreshold(double revenue)
    {
        // The float is widened to a double: a remote 0.1 becomes about 0.1000000015, so a total of
        // exactly 0.1 does not reach it yet.
        double max = RemoteConfigManager.GetRemoteValue<float>(RemoteKeys.TaichiMaxValue).Value;
        Log.Info($"RevenueAds:{revenue}");
        var custom_revenue = ReadTotal(TotalKey);
        var currentAccumulatedRevenue = custom_revenue + revenue;
        Log.Info($"RevenueAds!:{currentAccumulatedRevenue}");
        Log.Info($"RevenueAds!:{currentAccumulatedRevenue}:{max}");
        // With a max of 0.05, a stored 0.04 plus 0.02 reports 0.06 and starts over from 0; the
        // 0.01 above the threshold is not carried on.
        if (currentAccumulatedRevenue >= max)
        {
            LogConversion(ThresholdEvent, currentAccumulatedRevenue);
            AnalyticsManager.SendMonetizationEvent(ThresholdEvent, currentAccumulatedRevenue.ToString());
            Log.Info($"RevenueAds!:{currentAccumulatedRevenue}:{max}");
            currentAccumulatedRevenue = 0;
        }

        StoreTotal(TotalKey, currentAccumulatedRevenue);
    }

    private static void CheckTheImpressionForRevenue(double revenue)
    {
        var wanted = RemoteConfigManager.GetRemoteValue<int>(RemoteKeys.TaichiAdImpressionCount).Value;
        Log.Info($"RevenueAds:{revenue}");
        var impressionCount = MathX.CountUp(Prefs.GetInt(CountKey));
        var custom_revenue_forImpressrion = ReadTotal(CountedTotalKey);
        var currentAccumulatedRevenue_OnImpression = custom_revenue_forImpressrion + revenue;
        // Total and count start over together, so an event carries the revenue of its own batch
        // only.
        if (impressionCount >= wanted)
        {
            LogConversion(CountEvent, currentAccumulatedRevenue_OnImpression);
            AnalyticsManager.SendMonetizationEvent("st", currentAccumulatedRevenue_OnImpression.ToString());
            Log.Info($"RevenueAds!:{custom_revenue_forImpressrion}:{wanted}");
            (currentAccumulatedRevenue_OnImpression, impressionCount) = (0, 0);
        }

        StoreTotal(CountedTotalKey, currentAccumulatedRevenue_OnImpression);
        Prefs.SetInt(CountKey, impressionCount);
    }
}
