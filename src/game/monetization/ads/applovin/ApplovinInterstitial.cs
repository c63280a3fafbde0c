/*
 * Loads, shows and reloads the interstitial. Initialize attaches the handlers and starts the first
 * load, while an empty id leaves the unit idle. A closed ad and one that failed to display both
 * end in the base class's EndAdBreak, which requests the next ad before it lets the game go on.
 */
using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's interstitial. A failed load is retried for ever, at doubling delays up to 64 s.</summary>
public sealed class ApplovinInterstitial : IntersitialAdUnit
{
    private const int MostDoublings = 6;

    private int retryAttempt;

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
        var ready = Outside.Max.IsInterstitialReady(adUnitId);
        if (!ready && doRequest)
        {
            LoadInterstitial();
        }

        return ready;
    }

    public override void ShowInterstitial(string placementName, Action? onClosed)
    {
        // Replaces the callback of the previous show, and is set before the SDK call so that the
        // closing notice finds it.
        onAdClosed = onClosed;
        this.placementName = placementName;
        Outside.Max.ShowInterstitial(adUnitId, placementName);
    }

    public override void LoadInterstitial()
    {
        if (!IsAdUnitEmpty)
        {
            Outside.Max.LoadInterstitial(adUnitId);
        }
    }

    private void ListenEvents()
    {
        var ads = Outside.Max.Interstitial;
        ads.OnAdLoadedEvent += Queued(() => retryAttempt = 0);
        ads.OnAdLoadFailedEvent += Queued<ServiceError>(_ => RetryLater());
        ads.OnAdHiddenEvent += Queued(EndAdBreak);
        ads.OnAdDisplayFailedEvent += Queued<ServiceError>(_ => EndAdBreak());
        AdNetworkAppLovin.ReportRevenueOf(ads, AdType, () => placementName);
    }

    /// <summary>
    /// The count is raised before it is used: the first failure waits 1 &lt;&lt; 1 = 2 seconds, the
    /// second 4, and the sixth 1 &lt;&lt; 6 = 64, where the cap holds it until a good load resets
    /// the count.
    /// </summary>
    private void RetryLater() => DelayedActionManager.Add(LoadInterstitial, 1 << Math.Min(MostDoublings, ++retryAttempt));
}
