using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The second network's rewarded ad. Only the end of one ad loads the next; a failed load is not retried.</summary>
public sealed class AdmobRewarded : RewardedAdUnit
{
    private readonly AdmobAdSlot<RewardedAd> rewardedAd = new(RewardedAd.Load);

    public override void Initialize(string id)
    {
        adUnitId = id;
        LoadRewarded();
    }

    public override bool HasRewarded(bool doRequest) => rewardedAd.CanShowAd;

    public override void ShowRewarded(string placementName, Action? onRewardedCallback)
    {
        this.placementName = placementName;
        onRewardComplete = onRewardedCallback;
        rewardedAd.Ad?.Show(onReward: Queued(GiveReward));
    }

    public override void LoadRewarded() => rewardedAd.Load(adUnitId, ad =>
    {
        if (ad != null)
        {
            ad.OnAdFullScreenContentClosed += Queued(LoadRewarded);

            // An ad that failed to display is spent too, and nothing else would ever load the next.
            ad.OnAdFullScreenContentFailed += Queued<ServiceError>(_ => LoadRewarded());
            AdNetworkAdmob.ReportRevenueOf(ad, adUnitId, AdType, () => placementName);
        }
    });
}
