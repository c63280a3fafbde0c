using Monetization.Runtime.Logger;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's app-open ad. After a failed load, the next request asks again.</summary>
public sealed class ApplovinAppopen : AppOpenAdUnit
{
    private static MaxFullScreenAds Sdk => Outside.Max.AppOpen;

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
        var ready = !isAppOpenVisible && Sdk.IsReady(adUnitId);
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
        Sdk.Show(adUnitId);
        Message.Log(Tag.Applovin, "Appopen Showed: " + placementName);
    }

    public override void LoadAppOpen()
    {
        if (!IsAdUnitEmpty && !isAppOpenVisible)
        {
            Sdk.Load(adUnitId);
        }
    }

    private void ListenEvents()
    {
        Sdk.OnAdLoadedEvent += Queued(ShowIfArmed);
        Sdk.OnAdDisplayedEvent += Queued(() => isAppOpenVisible = true);
        Sdk.OnAdDisplayFailedEvent += Queued<ServiceError>(_ => AdsManager.ResumeAllBanners());
        Sdk.OnAdHiddenEvent += Queued(OnHidden);
        AdNetworkAppLovin.ReportRevenueOf(Sdk, AdType, () => placementName);
    }

    private void OnHidden()
    {
        Message.Log(Tag.Applovin, "Appopen Closed");
        AdsManager.ResumeAllBanners();
        isAppOpenVisible = false;
        LoadAppOpen();
    }
}
