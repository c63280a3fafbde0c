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

    public void Load(AdKind kind, AdRequest request, Action<FullScreenAd?, ServiceError?> then)
    {
        NativeLogger.LogMessage($"[{server.Name}] {kind} requested with {request}");
        server.Request(kind, error => server.Courier.Deliver(() => then(error == null ? new FullScreenAd(server, kind) : null, error)));
    }

    /// <summary>The view stays off screen until it is told to show.</summary>
    public BannerView CreateBannerView(AdSize size, AdPosition position) => new(server, size, position);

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
