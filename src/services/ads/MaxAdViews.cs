/*
 * Keeps one view per ad-unit id and forwards the events of all its views to one set of events,
 * which don't say which unit loaded or failed.
 */
namespace Quillory.Services;

/// <summary>The mediation network's banners or medium rectangles.</summary>
public sealed class MaxAdViews : MaxAds
{
    private readonly AdSize usualSize;
    private readonly Dictionary<string, BannerView> views = [];

    internal MaxAdViews(AdServer server, AdSize usualSize)
        : base(server) => this.usualSize = usualSize;

    public event Action? OnAdClickedEvent;

    internal BannerView? this[string adUnitId] => views.GetValueOrDefault(adUnitId);

    internal void Create(string adUnitId, AdPosition position)
    {
        // Without this, replacing a unit's view would leave the old panel on screen and its
        // pending load still able to raise events.
        this[adUnitId]?.Destroy();
        var view = views[adUnitId] = new BannerView(Server, adUnitId, usualSize, position);
        view.OnBannerAdLoaded += RaiseLoaded;
        view.OnBannerAdLoadFailed += RaiseLoadFailed;
        view.OnAdClicked += () => OnAdClickedEvent?.Invoke();
        PassOnRevenue(adUnitId, view);
        view.Load();
    }
}
