/*
 * Configures and starts the Admob SDK, then passes its completion back through a stored callback
 * on the main thread. A static helper, called by the Admob units and views for each ad object,
 * turns paid events into revenue reports.
 */
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Logger;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>Starts the second ad network, which serves whatever the mediation network cannot.</summary>
public sealed class AdNetworkAdmob : IAdNetworkService
{
    private Action? callback;

    public void Initialize(string appID, Action onInitialized)
    {
        callback = onInitialized;
        SetConfigurations();
        // The callback and request settings must be in place before the SDK starts.
        Outside.MobileAds.Initialize(ThreadDispatcher.Queued(HandleInitCompleteAction));
        Message.Log(Tag.Admob, "Initializing...");
    }

    /// <summary>Reports every paid impression of one ad object, to the analytics manager and to the game-analytics service.</summary>
    internal static void ReportRevenueOf(Ad ad, string adUnitId, AdFormat format, Func<string> placement)
    {
        ad.OnAdPaid += ThreadDispatcher.Queued<AdValue?>(value =>
        {
            if (value != null)
            {
                // Micros are millionths of a currency unit: 2,500 becomes about 0.0025. The
                // placement is asked for now, not at subscription, because full-screen units learn
                // it only when shown.
                double revenue = value.Micros / 1_000_000f;
                AnalyticsManager.ReportAdRevenue(new(format, AdPlatforms.ADMOB, "Admob_Native", adUnitId, "USD", revenue, placement()));
            }
        });
        Outside.GameAnalyticsILRD.SubscribeAdMobImpressions(adUnitId, ad);
    }

    private static void SetConfigurations() => Outside.MobileAds.SetRequestConfiguration(
        new RequestConfiguration(TagForChildDirectedTreatment: false, TagForUnderAgeOfConsent: false));

    private void HandleInitCompleteAction()
    {
        Message.Log(Tag.Admob, "Successfully initialized");
        callback?.Invoke();
    }
}
