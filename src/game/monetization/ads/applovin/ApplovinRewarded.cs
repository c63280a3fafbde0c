/*
 * Loads and shows the rewarded ad and passes its reward on. Initialize attaches the handlers and
 * then loads; the reward notice runs the stored callback, and closing the ad only starts the next
 * load. The retry limit applies to automatic retries, while a request made through HasRewarded
 * goes out regardless.
 */
using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's rewarded ad. A failed load is retried once, and again only after an ad has been ready.</summary>
public sealed class ApplovinRewarded : RewardedAdUnit
{
    /// <summary>
    /// True while an automatic retry is still allowed. RetryOnce spends it, and HasRewarded gives
    /// it back when it finds an ad ready; a loaded notice alone does not.
    /// </summary>
    private bool requestAdOnFail = true;

    public override void Initialize(string id)
    {
        adUnitId = id;
        if (!IsAdUnitEmpty)
        {
            ListenEvents();
            LoadRewarded();
        }
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (Outside.Max.IsRewardedAdReady(adUnitId))
        {
            requestAdOnFail = true;
            return true;
        }

        if (doRequest)
        {
            LoadRewarded();
        }

        return false;
    }

    public override void ShowRewarded(string placementName, Action? onRewardedCallback)
    {
        this.placementName = placementName;
        onRewardComplete = onRewardedCallback;
        Outside.Max.ShowRewardedAd(adUnitId, placementName);
    }

    public override void LoadRewarded()
    {
        if (!IsAdUnitEmpty)
        {
            Outside.Max.LoadRewardedAd(adUnitId);
        }
    }

    private void ListenEvents()
    {
        var ads = Outside.Max.Rewarded;
        ads.OnAdLoadFailedEvent += Queued<ServiceError>(_ => RetryOnce());
        ads.OnAdReceivedRewardEvent += Queued(GiveReward);
        ads.OnAdHiddenEvent += Queued(LoadRewarded);
        AdNetworkAppLovin.ReportRevenueOf(ads, AdType, () => placementName);
    }

    private void RetryOnce()
    {
        if (requestAdOnFail)
        {
            requestAdOnFail = false;
            // Runs two seconds after the failure. If this load fails too, the flag is already
            // false and the chain ends.
            DelayedActionManager.Add(LoadRewarded, 2);
        }
    }
}
