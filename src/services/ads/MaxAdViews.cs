namespace Quillory.Services;

/// <summary>The mediation network's banners or medium rectangles. Calls for a unit that was not created do nothing.</summary>
public sealed class MaxAdViews : MaxAds
{
    private readonly AdSize usualSize;
    private readonly Dictionary<string, BannerView> views = [];

    internal MaxAdViews(AdServer server, AdSize usualSize)
        : base(server) => this.usualSize = usualSize;

    public event Action? OnAdClickedEvent;

    /// <summary>Makes the view, hidden, and starts its first load.</summary>
    public void Create(string adUnitId, AdPosition position)
    {
        ViewOf(adUnitId)?.Destroy();
        var view = views[adUnitId] = new BannerView(Server, usualSize, position);
        view.OnBannerAdLoaded += RaiseLoaded;
        view.OnBannerAdLoadFailed += RaiseLoadFailed;
        view.OnAdClicked += () => OnAdClickedEvent?.Invoke();
        PassOnRevenue(adUnitId, view);
        view.Load();
    }

    public void Load(string adUnitId) => ViewOf(adUnitId)?.Load();

    public void Show(string adUnitId) => ViewOf(adUnitId)?.Show();

    public void Hide(string adUnitId) => ViewOf(adUnitId)?.Hide();

    public void SetSize(string adUnitId, AdSize size) => ViewOf(adUnitId)?.SetSize(size);

    public void SetAutoRefresh(string adUnitId, bool enabled) => ViewOf(adUnitId)?.AutoRefresh = enabled;

    public void UpdatePosition(string adUnitId, AdPosition position) => ViewOf(adUnitId)?.SetPosition(position);

    private BannerView? ViewOf(string adUnitId) => views.GetValueOrDefault(adUnitId);
}
