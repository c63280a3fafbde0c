/*
 * Starts the attribution SDK from its settings asset and sends it one record for each paid
 * impression. Revenue that arrives before Initialize has finished is dropped, not held back.
 * Attribution changes are passed to the second analytics service through a callback in the
 * configuration.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Analytics;

/// <summary>The attribution service. It takes ad revenue only.</summary>
public sealed class AdjustAnalyticsNetwork : IAnalyticsInitialization, IAnalyticsAdRevenueService
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        Message.Log(Tag.Adjust, "Initiazling...");
        var settings = SettingsAssets.Load<AdjustConfiguration>(MonetizationConfigurationsPath.Adjust);
        Outside.Adjust.InitSdk(new AdjustConfig(
            settings.AppToken, settings.Environment, settings.LogLevel, AttributionChanged: Outside.AppMetrica.ReportExternalAttribution));
        ConsentManager.AddAndUpdateConsentService(new AdjustConsentSettings());
        // Set last, so that no revenue is sent until the SDK and its consent settings are in
        // place.
        IsInitialized = true;
    }

    public void ReportAdRevenue(AdRevenueInfo info)
    {
        if (IsInitialized)
        {
            Outside.Adjust.TrackAdRevenue(new AdjustAdRevenue(
                GetAdSource(info.Platform), info.Revenue, info.Currency, info.AdPlacement, Network: info.AdSource, Unit: info.AdUnitName));
        }
    }

    /// <summary>
    /// A platform other than these two gives null, and the record is still sent.
    /// </summary>
    private static string? GetAdSource(string platform) => platform switch
    {
        AdPlatforms.APPLOVIN => "applovin_max_sdk",
        AdPlatforms.ADMOB => "admob_sdk",
        _ => null,
    };
}
