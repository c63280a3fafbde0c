namespace Quillory.Services;

/// <summary>A loaded interstitial, rewarded or app-open ad. It can be shown once.</summary>
public sealed class FullScreenAd : Ad
{
    private readonly AdKind kind;

    internal FullScreenAd(AdServer server, AdKind kind)
        : base(server) => this.kind = kind;

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action<ServiceError>? OnAdFullScreenContentFailed;

    public bool CanShowAd { get; private set; } = true;

    public void Show(Action? onReward = null)
    {
        var fails = !CanShowAd || Server.Overlay.IsTaken || Server.FailsToDisplay(kind);
        CanShowAd = false;
        if (fails)
        {
            Raise(() => OnAdFullScreenContentFailed?.Invoke(new ServiceError("The ad could not be displayed")));
            return;
        }

        Server.Overlay.ShowAdCard(
            kind,
            onReward: () => Raise(() => onReward?.Invoke()),
            onClosed: () => Raise(() => OnAdFullScreenContentClosed?.Invoke()));
        Raise(() => OnAdFullScreenContentOpened?.Invoke());
        Pay(kind);
    }

    public void Destroy() => CanShowAd = false;
}
