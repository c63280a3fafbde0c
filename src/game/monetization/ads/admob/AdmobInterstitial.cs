/*
 * Holds one interstitial at a time and shows it on request, with each new ad object getting its
 * own close, failure and revenue handlers.
 */
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The second network's interstitial. Only the end of one ad loads the next; a failed load is not retried.</summary>
public sealed class AdmobInterstitial : IntersitialAdUnit
{
    private readonly AdmobAdSlot<InterstitialAd> interstitialAd = new(InterstitialAd.Load);

    public override void Initialize(string id)
    {
        adUnitId = id;
        LoadInterstitial();
    }

    /// <summary>
    /// doRequest has no effect here; asking never starts a load.
    /// </summary>
    public override bool HasInterstitial(bool doRequest) => interstitialAd.CanShowAd;

    public override void ShowInterstitial(string placementName, Action? onClosed)
    {
        onAdClosed = onClosed;
        // Stored before Show, since the paid event reads placementName when it is handled, not
        // when the ad loaded.
        this.placementName = placementName;
        interstitialAd.Ad?.Show();
    }

    public override void LoadInterstitial() => interstitialAd.Load(adUnitId, ad =>
    {
        if (ad != null)
        {
            ad.OnAdFullScreenContentClosed += Queued(EndAdBreak);
            ad.OnAdFullScreenContentFailed += Queued<ServiceError>(_ => EndAdBreak());
            AdNetworkAdmob.ReportRevenueOf(ad, adUnitId, AdType, () => placementName);
        }
    });
}
