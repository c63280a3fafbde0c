/*
 * Tracks ads by ad-unit id in two sets rather than as objects: Load moves an id from loading to
 * ready when the request is filled, and Show takes it out again. Only Show makes a FullScreenAd,
 * wires its events to this format's and presents it.
 */
namespace Quillory.Services;

/// <summary>The mediation network's interstitial, rewarded or app-open ads.</summary>
public sealed class MaxFullScreenAds : MaxAds
{
    private readonly AdKind kind;
    private readonly HashSet<string> loading = [];
    private readonly HashSet<string> ready = [];

    internal MaxFullScreenAds(AdServer server, AdKind kind)
        : base(server) => this.kind = kind;

    public event Action? OnAdDisplayedEvent;

    public event Action<ServiceError>? OnAdDisplayFailedEvent;

    public event Action? OnAdReceivedRewardEvent;

    public event Action? OnAdHiddenEvent;

    internal bool IsReady(string adUnitId) => ready.Contains(adUnitId);

    /// <summary>Ignored while that unit is loading already.</summary>
    internal void Load(string adUnitId)
    {
        if (!loading.Add(adUnitId))
        {
            return;
        }

        NativeLogger.LogMessage($"[{Server.Name}] {kind} requested");
        Server.Request(kind, error =>
        {
            // Cleared on failure as well, or the unit could never be requested again.
            loading.Remove(adUnitId);
            if (error == null)
            {
                // A set holds an id once, so loading a unit twice before showing it still gives
                // one show.
                ready.Add(adUnitId);
            }

            Server.Courier.Deliver(error == null ? RaiseLoaded : () => RaiseLoadFailed(error));
        });
    }

    internal void Show(string adUnitId, string placement)
    {
        NativeLogger.LogMessage($"[{Server.Name}] {kind} to be shown at '{placement}'");
        var ad = new FullScreenAd(Server, kind);
        ad.OnAdFullScreenContentOpened += () => OnAdDisplayedEvent?.Invoke();
        ad.OnAdFullScreenContentFailed += error => OnAdDisplayFailedEvent?.Invoke(error);
        ad.OnAdFullScreenContentClosed += () => OnAdHiddenEvent?.Invoke();
        PassOnRevenue(adUnitId, ad);
        // Removing the id spends the loaded ad even if the display then fails, so each show needs
        // its own load. This has to precede Present, which reads whether the ad may be shown.
        if (!ready.Remove(adUnitId))
        {
            // With nothing loaded, the show is to fail.
            ad.Destroy();
        }

        ad.Present(onReward: () => OnAdReceivedRewardEvent?.Invoke());
    }
}
