/*
 * Keeps a running total and count of paid impressions in the preferences and logs the total once
 * the count reaches the remote value. The Firebase check guards the logging alone, so impressions
 * are counted before Firebase is ready, and a full batch starts over either way.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace Monetization.Runtime.Analytics;

/// <summary>Reports the revenue of every so many impressions; of each one while the remote count is unset.</summary>
public sealed class FirebaseTaichi_2_Campaign : RevenueCampaign
{
    private const string TroasCacheKey = "Taichi2_TroasCache";
    private const string AdCountKey = "Taichi2_AdCount";

    public override void ReportAdRevenue(AdRevenueInfo info)
    {
        var total = ReadTotal(TroasCacheKey) + info.Revenue;
        var count = MathX.CountUp(Prefs.GetInt(AdCountKey));
        if (count >= RemoteConfigManager.GetRemoteValue<int>(RemoteKeys.Taichi2Value).Value)
        {
            if (TryInitFirebase())
            {
                LogConversion(CountEvent, total);
            }

            (total, count) = (0, 0);
        }

        // Total and count are written as a pair, so that they describe the same impressions in the
        // next run.
        StoreTotal(TroasCacheKey, total);
        Prefs.SetInt(AdCountKey, count);
        Prefs.Save();
    }
}
