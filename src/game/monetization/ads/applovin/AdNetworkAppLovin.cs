/*
 * Starts the mediation SDK and passes its paid impressions on to analytics. Initialize registers
 * its handler, applies the settings and the consent service, and only then starts the SDK. The
 * answer comes back through the dispatcher to OnSdkInitialized, which releases the caller and
 * sends one event about the result. ReportRevenueOf stands apart from that path: the ad units of
 * this network call it while they attach their own handlers.
 */
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Logger;
using Monetization.Runtime.RemoteConfig;
using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>Starts the mediation network, unless the device has too little memory for it.</summary>
public sealed class AdNetworkAppLovin : IAdNetworkService
{
    private const int SmallMemoryMb = 2048;

    private Action? callback;

    public bool CountryFound { get; private set; }

    public void Initialize(string appID, Action onInitialized)
    {
        // The limit is inclusive: with the remote switch on, a device reporting exactly 2048 MB is
        // skipped and one with 2049 MB is not. A skipped start does not call onInitialized.
        if (RemoteConfigManager.Configuration.DisableMaxOn2GBDevices && Outside.Device.SystemMemoryMb <= SmallMemoryMb)
        {
            Message.LogWarning(Tag.Applovin, "Failed to initialize MAX because 2GB devices are disabled via remote config!");
            return;
        }

        callback = onInitialized;
        Message.Log(Tag.Applovin, "Initializing...");
        var sdk = Outside.Max;
        // The pattern rejects a null id as well as an empty one.
        if (AdsManager.TestAds && MonetizationConstants.GetAdvertisingID() is { Length: > 0 } advertisingId)
        {
            sdk.SetTestDeviceAdvertisingIdentifiers([advertisingId]);
        }

        // Subscribed before InitializeSdk, so that the completion notice cannot be missed.
        sdk.OnSdkInitializedEvent += ThreadDispatcher.Queued<MaxSdkConfiguration>(OnSdkInitialized);
        sdk.SetVerboseLogging(MonetizationConstants.UseLogs);
        ConsentManager.AddAndUpdateConsentService(new ApplovinConsentSettings());
        sdk.InitializeSdk();
        Outside.GameAnalyticsILRD.SubscribeMaxImpressions(sdk);
    }

    /// <summary>Reports every paid impression of one format, under the placement that holds when the notice is handled.</summary>
    internal static void ReportRevenueOf(MaxAds ads, AdFormat format, Func<string> placement) =>
        ads.OnAdRevenuePaidEvent += ThreadDispatcher.Queued<MaxAdInfo>(ad => AnalyticsManager.ReportAdRevenue(
            new AdRevenueInfo(format, AdPlatforms.APPLOVIN, ad.NetworkName, ad.AdUnitId, "USD", ad.Revenue, placement())));

    private void OnSdkInitialized(MaxSdkConfiguration configuration)
    {
        // The caller is released whether or not the SDK reports success; the result itself is only
        // recorded in the event.
        callback?.Invoke();
        Message.Log(Tag.Applovin, "Successfully Initialized");
        CountryFound = !string.IsNullOrEmpty(configuration.CountryCode);
        AnalyticsManager.SendMonetizationEvent("Applovin", new Dictionary<string, object?>
        {
            ["Initialized"] = configuration.IsSuccessfullyInitialized,
            ["CountryFound"] = CountryFound,
        });
    }
}
