namespace Quillory.Services;

/// <summary>Where the stand-ins draw: over everything of the game's, and across scenes.</summary>
internal sealed class Overlay
{
    /// <summary>Above the game's panels, but under its ad break and its offline canvas.</summary>
    private const int BannerOrder = 65;

    private const int TakeoverOrder = 1000;

    private readonly Showcase showcase;
    private readonly Node banners;
    private readonly Node front;

    public Overlay(Showcase showcase)
    {
        this.showcase = showcase;
        Root.KeepAcrossScenes();
        banners = Root.Canvas("Banners", BannerOrder);
        front = Root.Canvas("Front", TakeoverOrder);
        Toasts = Root.Canvas("Toasts", TakeoverOrder + 1);
    }

    public Node Root { get; } = new("Services");

    public Node Toasts { get; }

    /// <summary>An ad card or a consent panel is up, and the game under it stands still.</summary>
    public bool IsTaken => Runtime.Current.Takeover == Root;

    public void ShowAdCard(AdKind kind, Action onReward, Action onClosed)
    {
        var card = Take("Ad card");
        card.Add(new AdCard(kind, showcase.Next(), onReward, onClosed: () =>
        {
            Release(card);
            onClosed();
        }));
    }

    public void ShowConsentPanel(string title, Action<bool> onAnswer)
    {
        var panel = Take("Consent form");
        ConsentPanel.Build(panel, title, allowed =>
        {
            Release(panel);
            onAnswer(allowed);
        });
    }

    public Node AddBanner(AdSize size, AdPosition position, Action onClick) =>
        BannerPanel.Build(banners, size, position, showcase.Next(), onClick);

    private static void Release(Node cover)
    {
        cover.Hide().Destroy();
        Runtime.Current.Takeover = null;
    }

    private Node Take(string name)
    {
        Runtime.Current.Takeover = Root;
        return front.Cover(name);
    }
}
