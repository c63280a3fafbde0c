/*
 * Holds the single-use rule and the event sequence for full-screen ads. Present either raises the
 * failure event, or puts the ad card on the overlay, raises the opened event and pays; the card's
 * callbacks later raise the reward and closed events.
 */
namespace Quillory.Services;

/// <summary>A loaded interstitial, rewarded or app-open ad. It can be shown once.</summary>
public class FullScreenAd : Ad
{
    internal FullScreenAd(AdServer server, AdKind kind)
        : base(server) => Kind = kind;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<ServiceError>? OnAdFullScreenContentFailed;

    public bool CanShowAd { get; private set; } = true;

    internal AdKind Kind { get; }

    public void Destroy() => CanShowAd = false;

    internal void Present(Action? onReward = null)
    {
        // Must be worked out before the next line clears CanShowAd. A failed attempt uses the ad
        // up too, so showing again takes a newly loaded one.
        var fails = !CanShowAd || Server.Overlay.IsTaken || Server.FailsToDisplay(Kind);
        CanShowAd = false;
        if (fails)
        {
            Raise(() => OnAdFullScreenContentFailed?.Invoke(new ServiceError("The ad could not be displayed")));
            return;
        }

        Server.Overlay.ShowAdCard(
            Kind,
            onReward: () => Raise(() => onReward?.Invoke()),
            onClosed: () => Raise(() => OnAdFullScreenContentClosed?.Invoke()));
        Raise(() => OnAdFullScreenContentOpened?.Invoke());
        Pay(Kind);
    }
}
