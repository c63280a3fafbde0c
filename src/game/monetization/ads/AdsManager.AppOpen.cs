using Monetization.Runtime.Logger;

namespace Monetization.Runtime.Ads;

public static partial class AdsManager
{
    private const int NextAppOpenDelay = 10;

    // The game time after which the next app-open ad may show.
    private static float AppOpenTimer = NextAppOpenDelay;

    public static void ExtendAppOpenTime() => AppOpenTimer = Time.Now + NextAppOpenDelay;

    /// <summary>Arms or disarms showing an app-open ad as soon as one loads. Never armed in the first launch or without consent.</summary>
    public static void ShowAppOpenOnLoad(bool value)
    {
        if (value && (!MonetizationPreferences.HasUserConsent_UMP.Get() || MonetizationPreferences.SessionCount.Get() == 1))
        {
            return;
        }

        Message.Log(Tag.SDK, $"ShowAppOpenOnLoad : {value}");
        foreach (var network in adNetworks)
        {
            network.GetAdType2<AppOpenAdUnit>()?.ShowAppopenOnLoad(value);
        }
    }

    public static void ShowAppOpen()
    {
        if (!MonetizationPreferences.HasUserConsent_UMP.Get())
        {
            Message.LogWarning(Tag.SDK, "Cannot show appopen ad because user consent is not received!");
            return;
        }

        var ready = Time.Now > AppOpenTimer;
        Message.Log(Tag.SDK, $"AppOpen Left: {Math.Clamp(AppOpenTimer - Time.Now, 0, NextAppOpenDelay):F2}s, isReady: {ready}");
        if (ready && FirstReady<AppOpenAdUnit>(unit => unit.HasAppOpen(true)) is { } chosen)
        {
            chosen.ShowAppOpen("on_app_pause");
            ExtendAppOpenTime();
        }
    }
}
