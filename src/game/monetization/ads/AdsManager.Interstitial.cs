using Monetization.Runtime.Analytics;
using Monetization.Runtime.Logger;
using Monetization.Runtime.RemoteConfig;

namespace Monetization.Runtime.Ads;

public static partial class AdsManager
{
    // The first interstitial of the run has been reported.
    private static bool flag;

    // The unscaled time after which the next interstitial may show.
    private static float InterstitialTimer;

    public static bool ReadyForNextInterstitial
    {
        get
        {
            var ready = Time.UnscaledNow > InterstitialTimer;
            var left = Math.Clamp(InterstitialTimer - Time.UnscaledNow, 0, 1000);
            Message.Log(Tag.SDK, $"ReadyForNextInterstitial : {ready}, TimeLeft : {left:F}");
            return ready;
        }
    }

    private static bool IsInterstitialLoaded => FirstReady<IntersitialAdUnit>(unit => unit.HasInterstitial(false)) != null;

    public static bool HasInterstitial() => ReadyForNextInterstitial && IsInterstitialLoaded;

    /// <summary>Whether an interstitial is loaded, whatever the cooldown.</summary>
    public static bool HasInterstitialTest()
    {
        Log.Info("Tamsor HasInterstitialTest");
        return IsInterstitialLoaded;
    }

    /// <summary>Inside the cooldown, or with nothing loaded, nothing shows and <paramref name="onAdClosed"/> never runs.</summary>
    public static void ShowInterstitial(string placementName, Action? onAdClosed = null)
    {
        if (ReadyForNextInterstitial)
        {
            ShowInterstitialTestActivity(placementName, onAdClosed);
        }
    }

    /// <summary>Shows an interstitial whatever the cooldown.</summary>
    public static void ShowInterstitialTestActivity(string placementName, Action? onAdClosed = null)
    {
        if (FirstReady<IntersitialAdUnit>(unit => unit.HasInterstitial(true), out var networkIndex) is not { } chosen)
        {
            return;
        }

        if (!flag)
        {
            flag = true;
            AnalyticsManager.SendEvent("Extras", new() { ["FirstInterstitialNetworkIndex"] = networkIndex.ToString() });
        }

        ExtendAppOpenTime();
        chosen.ShowInterstitial(placementName, onAdClosed + ExtendInterstitialTime);
    }

    public static void ExtendInterstitialTime() =>
        InterstitialTimer = Time.UnscaledNow + RemoteConfigManager.Configuration.NextInterstitialDelay;

    public static void ResetInterstitialTime() => InterstitialTimer = 0;
}
