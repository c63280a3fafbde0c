using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's rewarded ad. A failed load is retried once, and again only after an ad has been ready.</summary>
public sealed class ApplovinRewarded : RewardedAdUnit
{
    private bool requestAdOnFail = true;

    private static MaxFullScreenAds Sdk => Outside.Max.Rewarded;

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
        if (Sdk.IsReady(adUnitId))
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
        Sdk.Show(adUnitId);
    }

    public override void LoadRewarded()
    {
        if (!IsAdUnitEmpty)
        {
            Sdk.Load(adUnitId);
        }
    }

    private void ListenEvents()
    {
        Sdk.OnAdLoadFailedEvent += Queued<ServiceError>(_ => RetryOnce());
        Sdk.OnAdReceivedRewardEvent += Queued(GiveReward);
        Sdk.OnAdHiddenEvent += Queued(LoadRewarded);
        AdNetworkAppLovin.ReportRevenueOf(Sdk, AdType, () => placementName);
    }

    private void RetryOnce()
    {
        if (requestAdOnFail)
        {
            requestAdOnFail = false;
            DelayedActionManager.Add(LoadRewarded, 2);
        }
    }
}
