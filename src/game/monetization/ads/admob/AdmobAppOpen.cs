/*
 * Runs one app-open ad through load, show and reload. Initialize starts the first load,
 * AppOpenResponse attaches the events and may show the ad at once, and closing it loads the next.
 * The flags isLoadingAd and isAppOpenVisible, with the id, decide through IsIdle whether
 * HasAppOpen may report ready and whether a load may begin.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The second network's app-open ad. After a failure, the next request asks again.</summary>
public sealed class AdmobAppOpen : AppOpenAdUnit
{
    private readonly AdmobAdSlot<AppOpenAd> appOpenAd = new(AppOpenAd.Load);
    private bool isLoadingAd;

    private bool IsIdle => !IsAdUnitEmpty && !isAppOpenVisible && !isLoadingAd;

    public override void Initialize(string id)
    {
        adUnitId = id;
        LoadAppOpen();
    }

    public override bool HasAppOpen(bool doRequest)
    {
        var ready = IsIdle && appOpenAd.CanShowAd;
        if (!ready && doRequest)
        {
            LoadAppOpen();
        }

        return ready;
    }

    public override void ShowAppOpen(string placementName)
    {
        Message.Log(Tag.Admob, "Appopen Showed: " + placementName);
        this.placementName = placementName;
        // Banners leave the screen first; both the close and the failed-to-show handlers bring
        // them back.
        AdsManager.HideAllBanners();
        appOpenAd.Ad?.Show();
    }

    public override void LoadAppOpen()
    {
        if (IsIdle)
        {
            // Stays true until the response, so repeated requests in between do not start a second
            // load.
            isLoadingAd = true;
            appOpenAd.Load(adUnitId, AppOpenResponse);
        }
    }

    private void AppOpenResponse(AppOpenAd? ad)
    {
        isLoadingAd = false;
        if (ad == null)
        {
            Destroy();
            return;
        }

        ad.OnAdFullScreenContentOpened += Queued(() => isAppOpenVisible = true);
        ad.OnAdFullScreenContentClosed += Queued(OnClosed);
        ad.OnAdFullScreenContentFailed += Queued<ServiceError>(_ => OnFailedToShow());
        AdNetworkAdmob.ReportRevenueOf(ad, adUnitId, AdType, () => placementName);
        ShowIfArmed();
    }

    private void OnClosed()
    {
        Message.Log(Tag.Admob, "Appopen Closed");
        AdsManager.ResumeAllBanners();
        // Must precede LoadAppOpen: it clears isAppOpenVisible, without which IsIdle is false and
        // the load is skipped.
        Destroy();
        LoadAppOpen();
    }

    private void OnFailedToShow()
    {
        AdsManager.ResumeAllBanners();
        Destroy();
    }

    private void Destroy()
    {
        isAppOpenVisible = false;
        appOpenAd.Destroy();
    }
}
