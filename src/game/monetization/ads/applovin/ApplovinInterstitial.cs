using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's interstitial. A failed load is retried for ever, at doubling delays up to 64 s.</summary>
public sealed class ApplovinInterstitial : IntersitialAdUnit
{
    private int retryAttempt;

    private static MaxFullScreenAds Sdk => Outside.Max.Interstitial;

    public override void Initialize(string id)
    {
        adUnitId = id;
        if (!IsAdUnitEmpty)
        {
            ListenEvents();
            LoadInterstitial();
        }
    }

    public override bool HasInterstitial(bool doRequest)
    {
        var ready = Sdk.IsReady(adUnitId);
        if (!ready && doRequest)
        {
            LoadInterstitial();
        }

        return ready;
    }

    public override void ShowInterstitial(string placementName, Action? onClosed)
    {
        onAdClosed = onClosed;
        this.placementName = placementName;
        Sdk.Show(adUnitId);
    }

    public override void LoadInterstitial()
    {
        if (!IsAdUnitEmpty)
        {
            Sdk.Load(adUnitId);
        }
    }

    private void ListenEvents()
    {
        Sdk.OnAdLoadedEvent += Queued(() => retryAttempt = 0);
        Sdk.OnAdLoadFailedEvent += Queued<ServiceError>(_ => DelayedActionManager.Add(LoadInterstitial, 1 << Math.Min(6, ++retryAttempt)));
        Sdk.OnAdHiddenEvent += Queued(EndAdBreak);
        Sdk.OnAdDisplayFailedEvent += Queued<ServiceError>(_ => EndAdBreak());
        AdNetworkAppLovin.ReportRevenueOf(Sdk, AdType, () => placementName);
    }
}
