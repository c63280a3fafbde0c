/*
 * Owns the ordered list of ad networks and the searches that the other ad methods run over it. The
 * parameterless Initialize loads the settings and, after a delay, has the controllers built, their
 * units configured and their SDKs started. Until then the list is empty and searches find nothing;
 * afterwards a network can serve once its SDK reports ready.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Logger;
using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;

namespace Monetization.Runtime.Ads;

/// <summary>Every request for an ad goes through here, to the first network that can serve it. Main thread only.</summary>
public static partial class AdsManager
{
    private static AdNetworkController[] adNetworks = [];

    public static bool IsInitialized { get; private set; }

    public static bool TestAds { get; private set; }

    /// <summary>Builds the networks two seconds from now.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
        {
            Message.LogWarning(Tag.SDK, "Ads already initialized.");
            return;
        }

        // Set before the delayed work, so a second call within those two seconds is refused.
        IsInitialized = true;
        var adUnits = SettingsAssets.Load<AdUnitsConfiguration>(MonetizationConfigurationsPath.AdUnits);
        DelayedActionManager.Add(() => Initialize(adUnits), 2, "Initializing Ads");
    }

    public static void Initialize(AdUnitsConfiguration adUnits)
    {
        flag = false;
        TestAds = adUnits.TestAds;
        // Order is priority: AppLovin has index 0 and is asked before Admob at index 1.
        adNetworks =
        [
            new(
                [new ApplovinInterstitial(), new ApplovinRewarded(), new ApplovinAppopen(), new ApplovinBanner(), new ApplovinMRec()],
                new AdNetworkAppLovin(),
                adUnits.Applovin),
            new(
                [new AdmobInterstitial(), new AdmobRewarded(), new AdmobAppOpen(), new AdmobBanner(), new AdmobMRec()],
                new AdNetworkAdmob(),
                TestAds ? MonetizationConstants.GetAdmobTestAds() : adUnits.Admob),
        ];
        // Positions and the app-open arming are set before the SDKs start, because units may begin
        // loading once their network is ready.
        SetBannersPosition(adUnits.BannerSettings);
        ShowAppOpenOnLoad(adUnits.ShowAppopenOnLoad);
        Array.ForEach(adNetworks, network => network.Initialize());
        ExtendInterstitialTime();
    }

    public static void Dispose() => IsInitialized = false;

    private static T? FirstReady<T>(Func<T, bool> isReady)
        where T : AdUnit => FirstReady(isReady, out _);

    /// <summary>
    /// Stops at the first ready unit, so later networks are not asked and start no load. If
    /// AppLovin is not ready and Admob is, networkIndex is 1; with no match it ends at 2, the array
    /// length.
    /// </summary>
    private static T? FirstReady<T>(Func<T, bool> isReady, out int networkIndex)
        where T : AdUnit
    {
        for (networkIndex = 0; networkIndex < adNetworks.Length; networkIndex++)
        {
            var network = adNetworks[networkIndex];
            if (network.IsInitialized && network.TryGetAdType<T>(out var unit) && isReady(unit))
            {
                return unit;
            }
        }

        return null;
    }

    private static void ForEachUnit<T>(bool initializedOnly, Action<T> act)
        where T : AdUnit
    {
        foreach (var network in adNetworks)
        {
            if ((network.IsInitialized || !initializedOnly) && network.TryGetAdType<T>(out var unit))
            {
                act(unit);
            }
        }
    }
}
