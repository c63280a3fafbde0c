/*
 * Activates the second analytics service from its settings asset and turns events and ad revenue
 * into its format. The SendEvent overloads all end in SendJsonEvent, with no value, a serialised
 * dictionary, or a list of texts turned into nested JSON. Events need no queue and no started
 * flag, since the constructor has activated the SDK before any of them can be sent.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Sdk;
using Quillory.Services;

namespace Monetization.Runtime.Analytics;

/// <summary>The second analytics service. It is active from its construction, before the first scene.</summary>
public sealed class AppMetricaAnalyticsNetwork : IAnalyticsEventsService, IAnalyticsAdRevenueService
{
    public AppMetricaAnalyticsNetwork()
    {
        var settings = SettingsAssets.Load<AppMetricaConfiguration>(MonetizationConfigurationsPath.AppMetrica);
        Outside.AppMetrica.Activate(new AppMetricaConfig(
            settings.ApiKey,
            settings.SessionsAutoTracking,
            settings.NativeCrashReporting,
            settings.CrashReporting,
            settings.SessionTimeout,
            settings.Logs,
            FirstActivationAsUpdate: false));
    }

    /// <summary>
    /// True only while the stored count is exactly 1; a count of 0 gives false, as does 2 or more.
    /// </summary>
    public static bool IsFirstLaunch => MonetizationPreferences.SessionCount.Get() == 1;

    /// <summary>Each text but the last opens an object: A, B, C gives {"A":{"B":"C"}}. Needs at least one text.</summary>
    public static string GetJsonFromParams(IReadOnlyList<string> texts)
    {
        // Built from the inside out. For A, B, C it starts as "C"; i = 1 wraps it to {"B":"C"},
        // and i = 0 wraps that to {"A":{"B":"C"}}. A single text skips the loop and is serialised
        // as it is.
        object nested = texts[^1];
        for (var i = texts.Count - 2; i >= 0; i--)
        {
            nested = new Dictionary<string, object> { [texts[i]] = nested };
        }

        return Json.ToJson(nested);
    }

    public void SendEvent(string name) => SendJsonEvent(name, null);

    public void SendEvent(string name, Dictionary<string, object?> parameters) => SendJsonEvent(name, Json.ToJson(parameters));

    public void SendEvent(string name, IReadOnlyList<string>? texts) =>
        SendJsonEvent(name, texts == null ? null : GetJsonFromParams(texts));

    public void SendJsonEvent(string name, string? json) => Outside.AppMetrica.ReportEvent(name, json);

    public void ReportAdRevenue(AdRevenueInfo info) => Outside.AppMetrica.ReportAdRevenue(new AdRevenue(
        info.Revenue,
        info.Currency,
        AdNetwork: info.AdSource,
        AdUnitId: info.AdUnitName,
        AdPlacementName: info.AdPlacement,
        GetAdType(info.AdFormat),
        Payload: new() { [MonetizationInitializeOnLoad.Version] = info.Platform }));

    /// <summary>
    /// Collapsible banners count as banners. A format without a case of its own, such as AppOpen,
    /// becomes Other.
    /// </summary>
    private static AdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Interstitial => AdType.Interstitial,
        AdFormat.Rewarded => AdType.Rewarded,
        AdFormat.Banner or AdFormat.CollapsibleBanner => AdType.Banner,
        AdFormat.MRec => AdType.Mrec,
        _ => AdType.Other,
    };
}
