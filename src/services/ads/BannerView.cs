/*
 * Keeps one on-screen ad in step with three flags: Present shows the panel only while the view is
 * shown, loaded and not destroyed. Load asks the ad server and stores the answer, then Rebuild
 * drops the old panel and lets Present make a new one. Show and LoadAd may therefore come in
 * either order. Each answer also starts a timer that drives the automatic refresh.
 */
namespace Quillory.Services;

/// <summary>A banner or a medium rectangle. It is on screen while it is both loaded and shown; each ad pays when first seen.</summary>
public sealed class BannerView : Ad
{
    private const double RefreshSeconds = 60;

    private readonly string adUnitId;
    private AdSize size;
    private AdPosition position;
    private Node? panel;
    private bool shown;
    private bool loaded;
    /// <summary>
    /// Belongs to the loaded ad, not to the panel: only a load answer clears it, so hiding, moving
    /// or resizing the view does not pay again.
    /// </summary>
    private bool paid;
    private bool destroyed;
    /// <summary>
    /// Numbers the load answers, so that a timer can tell whether a newer answer has replaced its
    /// own.
    /// </summary>
    private int loads;

    internal BannerView(AdServer server, string adUnitId, AdSize size, AdPosition position)
        : base(server) => (this.adUnitId, this.size, this.position) = (adUnitId, size, position);

    public event Action? OnBannerAdLoaded;

    public event Action<ServiceError>? OnBannerAdLoadFailed;

    public event Action? OnAdClicked;

    /// <summary>While on screen, the view loads a new ad every minute.</summary>
    internal bool AutoRefresh { get; set; }

    private AdKind Kind => size == AdSize.MediumRectangle ? AdKind.MRec : AdKind.Banner;

    public void LoadAd(AdRequest request)
    {
        Server.LogRequest(Kind, adUnitId, request);
        Load();
    }

    public void Show()
    {
        shown = true;
        Present();
    }

    public void Hide()
    {
        shown = false;
        Present();
    }

    public void Destroy()
    {
        // Destruction is final: a load answer or timer that is still pending sees this flag and
        // stops.
        destroyed = true;
        Rebuild();
    }

    public void SetPosition(AdPosition newPosition)
    {
        position = newPosition;
        Rebuild();
    }

    internal void SetSize(AdSize newSize)
    {
        size = newSize;
        Rebuild();
    }

    internal void Load() => Server.Request(Kind, error =>
    {
        if (destroyed)
        {
            return;
        }

        // A view has no moment of display to fail in, so one that cannot be displayed fails to load.
        error ??= Server.FailsToDisplay(Kind) ? new ServiceError("The ad could not be displayed") : null;
        (loaded, paid) = (error == null, false);
        Raise(error == null ? () => OnBannerAdLoaded?.Invoke() : () => OnBannerAdLoadFailed?.Invoke(error));
        Rebuild();
        RefreshLater(++loads);
    });

    private void RefreshLater(int load) => Server.Courier.After(RefreshSeconds, () =>
    {
        // Only the newest answer's timer lives on. If load 2 is answered 30 seconds after load 1,
        // the first timer finds 1 != 2 and ends, so refreshes don't multiply.
        if (destroyed || load != loads)
        {
            return;
        }

        // A view that is hidden, covered or not set to refresh loads nothing, but waits another
        // full period and checks again.
        if (AutoRefresh && panel is { Active: true } && !Server.Overlay.IsTaken)
        {
            Load();
        }
        else
        {
            RefreshLater(load);
        }
    });

    private void Rebuild()
    {
        // Size and position are fixed when a panel is made, so a change needs a new panel.
        panel?.Hide().Destroy();
        panel = null;
        Present();
    }

    private void Present()
    {
        if (!shown || !loaded || destroyed)
        {
            panel?.Hide();
            return;
        }

        panel ??= Server.Overlay.AddBanner(size, position, onClick: () => Raise(() => OnAdClicked?.Invoke()));
        panel.Show();
        if (!paid)
        {
            paid = true;
            Pay(Kind);
        }
    }
}
