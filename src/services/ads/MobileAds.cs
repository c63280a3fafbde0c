namespace Quillory.Services;

/// <summary>The second ad network: it hands out one object for each ad. It calls back on the services' thread.</summary>
public sealed class MobileAds
{
    private readonly AdServer server;

    internal MobileAds(AdServer server) => this.server = server;

    public event Action<AppState>? AppStateChanged;

    public void SetRequestConfiguration(RequestConfiguration configuration) =>
        NativeLogger.LogMessage($"[{server.Name}] {configuration}");

    public void Initialize(Action then) => server.Courier.After(Courier.RoundTrip, () => server.Courier.Deliver(then));

    /// <summary>The view stays off screen until it is told to show.</summary>
    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) => new(server, adUnitId, size, position);

    internal void Load<T>(Func<AdServer, T> make, string adUnitId, AdRequest request, Action<T?, ServiceError?> then)
        where T : FullScreenAd
    {
        var ad = make(server);
        server.LogRequest(ad.Kind, adUnitId, request);
        server.Request(ad.Kind, error => server.Courier.Deliver(() => then(error == null ? ad : null, error)));
    }

    internal void NotifyAppState(AppState state) => AppStateChanged?.Invoke(state);
}

/// <summary>What goes with each request for an ad.</summary>
public sealed record AdRequest(Dictionary<string, string> Extras)
{
    public override string ToString() => Json.ToJson(Extras);
}

/// <summary>What goes with all requests.</summary>
public sealed record RequestConfiguration(bool TagForChildDirectedTreatment, bool TagForUnderAgeOfConsent);

/// <summary>Whether the app is in front.</summary>
public enum AppState
{
    Background,
    Foreground,
}
