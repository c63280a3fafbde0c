/*
 * Takes the app-open ad from load to close. Initialize attaches the handlers and starts the first
 * load, or does nothing more if the id is empty. A finished load goes to the base class, which
 * shows the ad at once if it was armed to. Banners are hidden before the ad is shown and come back
 * when it closes or fails to display.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's app-open ad. After a failed load, the next request asks again.</summary>
public sealed class ApplovinAppopen : AppOpenAdUnit
{
    public override void Initialize(string id)
    {
        adUnitId = id;
        if (!IsAdUnitEmpty)
        {
            ListenEvents();
            LoadAppOpen();
        }
    }

    public override bool HasAppOpen(bool doRequest)
    {
        // While an ad is on screen the answer is no, and the load requested below is refused as
        // well.
        var ready = !isAppOpenVisible && Outside.Max.IsAppOpenAdReady(adUnitId);
        if (!ready && doRequest)
        {
            LoadAppOpen();
        }

        return ready;
    }

    public override void ShowAppOpen(string placementName)
    {
        this.placementName = placementName;
        AdsManager.HideAllBanners();
        Outside.Max.ShowAppOpenAd(adUnitId, placementName);
        Message.Log(Tag.Applovin, "Appopen Showed: " + placementName);
    }

    public override void LoadAppOpen()
    {
        if (!IsAdUnitEmpty && !isAppOpenVisible)
        {
            Outside.Max.LoadAppOpenAd(adUnitId);
        }
    }

    private void ListenEvents()
    {
        var ads = Outside.Max.AppOpen;
        ads.OnAdLoadedEvent += Queued(ShowIfArmed);
        ads.OnAdDisplayedEvent += Queued(() => isAppOpenVisible = true);
        ads.OnAdDisplayFailedEvent += Queued<ServiceError>(_ => AdsManager.ResumeAllBanners());
        ads.OnAdHiddenEvent += Queued(OnHidden);
        AdNetworkAppLovin.ReportRevenueOf(ads, AdType, () => placementName);
    }

    private void OnHidden()
    {
        Message.Log(Tag.Applovin, "Appopen Closed");
        AdsManager.ResumeAllBanners();
        // Must be cleared before LoadAppOpen, which does nothing while the flag is set.
        isAppOpenVisible = false;
        LoadAppOpen();
    }
}
