using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace Monetization.Runtime.Analytics;

/// <summary>While switched on remotely, reports each time revenue reaches a threshold, and every so many impressions.</summary>
public sealed class FirebaseTaichiCampaign : RevenueCampaign
{
    private const string ThresholdEvent = "custom_ad_impression";
    private const string TotalKey = "revenue_add";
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
        double max = RemoteConfigManager.GetRemoteValue<float>(RemoteKeys.TaichiMaxValue).Value;
        Log.Info($"RevenueAds:{revenue}");
        var total = ReadTotal(TotalKey) + revenue;
        Log.Info($"RevenueAds!:{total}");
        Log.Info($"RevenueAds!:{total}:{max}");
        if (total >= max)
        {
            LogConversion(ThresholdEvent, total);
            AnalyticsManager.SendMonetizationEvent(ThresholdEvent, total.ToString());
            Log.Info($"RevenueAds!:{total}:{max}");
            total = 0;
        }

        StoreTotal(TotalKey, total);
    }

    private static void CheckTheImpressionForRevenue(double revenue)
    {
        var wanted = RemoteConfigManager.GetRemoteValue<int>(RemoteKeys.TaichiAdImpressionCount).Value;
        Log.Info($"RevenueAds:{revenue}");
        var count = Prefs.GetInt(CountKey) + 1;
        var previous = ReadTotal(CountedTotalKey);
        var total = previous + revenue;
        if (count >= wanted)
        {
            LogConversion(CountEvent, total);
            AnalyticsManager.SendMonetizationEvent("st", total.ToString());
            Log.Info($"RevenueAds!:{previous}:{wanted}");
            (total, count) = (0, 0);
        }

        StoreTotal(CountedTotalKey, total);
        Prefs.SetInt(CountKey, count);
    }
}
