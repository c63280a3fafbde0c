/*
 * Shows a rewarded ad from the first ready network, or a toast when there is no connection or no
 * ad; in both those cases the reward callback never runs.
 */
using Monetization.Runtime.Internet;
using Monetization.Runtime.RemoteConfig;
using Monetization.Runtime.Utilities;

namespace Monetization.Runtime.Ads;

public static partial class AdsManager
{
    public static bool HasRewardedAd() => FirstReady<RewardedAdUnit>(unit => unit.HasRewarded(false)) != null;

    /// <summary><paramref name="UserReward"/> runs on the main thread, and only if the reward is earned.</summary>
    public static void ShowRewarded(string placementName, Action? UserReward)
    {
        if (!InternetPanelManager.InternetAvailable)
        {
            MobileToast.Show("Sorry, No Internet Connection!", isLong: true);
            return;
        }

        if (FirstReady<RewardedAdUnit>(unit => unit.HasRewarded(true)) is not { } chosen)
        {
            MobileToast.Show("Video Ad not Available!", isLong: false);
            return;
        }

        // Adding to a null UserReward is fine, and the cooldown restarts only when the reward is
        // earned, after the caller's own callback.
        if (RemoteConfigManager.Configuration.DelayInterstitialOnRewardedAd)
        {
            UserReward += ExtendInterstitialTime;
        }

        ExtendAppOpenTime();
        chosen.ShowRewarded(placementName, UserReward);
    }
}
