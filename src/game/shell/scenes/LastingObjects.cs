namespace Quillory.Shell;

/// <summary>What the start-up scene makes for the rest of the run: the ad helper with its panels, and the services.</summary>
internal static class LastingObjects
{
    /// <summary>Seconds from a win to the rating question: long enough for a result's picture to settle and be seen.</summary>
    public const float RatingDelay = 2.5f;

    public static Template NoInternetCanvas => new("NoInternetCanvas", node =>
    {
        node.Canvas("Canvas", CanvasOrder.Offline).OfflineDialog().Show();
        node.Add<NoInternetHelper>();
    });

    public static void Build(Node stage)
    {
        stage.Child("Asset packs").Add(new SimplePAD { catalogue = [.. Games.All.SelectMany(game => game.Packs)] });
        stage.Child("Game analytics").Add<GameAnalyticsHandler>();

        var helper = stage.Child("AdsHelper");
        helper.Add<InAppReview>();
        helper.Add(new AdsHelper
        {
            bannerBG = BannerBackground(helper),
            RatePanel = RatingPanel(helper),
            TeaBreakLoading = AdBreakPanel(helper),

            // The remote interval takes over after a few seconds; until then no activity ad is due.
            Delay_TimeTest = 180,
        });
    }

    private static Node BannerBackground(Node helper)
    {
        var canvas = helper.Canvas("Banner background", CanvasOrder.BannerBackground);
        var strip = canvas.Image("Strip", null, new(0, Kit.BannerHeight / 2), new(Screen.Width, Kit.BannerHeight), Anchor.Bottom);
        strip.Color = Palette.Violet.Lighter(0.7f);
        return canvas.Hide();
    }

    private static Node AdBreakPanel(Node helper)
    {
        var dialog = helper.Canvas("Ad break", CanvasOrder.AdBreak).Dialog("Ad break panel", "Ad break", new(860, 860), Palette.Green);
        dialog.Card.Picture("Hedgehog", "shell/hedgehog-tea", new(0, 20)).Node.Add(new Sway { Rock = 3 });
        var badge = dialog.Card.Picture("Count", "shell/count-badge", new(0, dialog.ButtonRow));
        dialog.Root.Add(new TeaBreakCount { myText = badge.Node.Text("Number", "3", 140) });
        return dialog.Root;
    }

    private static Node RatingPanel(Node helper)
    {
        var dialog = helper.Canvas("Rating", CanvasOrder.Rating)
            .Dialog("Rating panel", "Do you like it?", new(960, 900), Palette.Yellow);
        dialog.Card.Picture("Hedgehog", "shell/hedgehog-cheer", new(0, 100), new(480));
        var stars = new Star_Controller { Star = new Node[5], StarParticle = new Node[5] };
        Action[] sparkle = [stars.Star1, stars.Star2, stars.Star3, stars.Star4, stars.Star5];
        foreach (var (index, showSparkles) in sparkle.Index())
        {
            var place = new Vector2((index - 2) * 165, -250);
            var count = index + 1;
            var slot = dialog.Card.Button($"Star {count}", "ui/star-empty", () => stars.RateStar(count), place, new(160, 153)).Node;
            var star = slot.Picture("Lit", "ui/star", size: slot.Size).Node.Scaled(2).Hide();
            star.Add(new AudioSource { Clip = Sounds.Get("common/star"), Pitch = 1 + (index * 0.12f) });
            star.Add(new Animator(new Clip("Land").Event(0.1f, showSparkles)) { Entry = "Land" });
            stars.Star[index] = star;
            stars.StarParticle[index] = slot.Sparkles("Sparkles", scale: 0.6f, playOnEnable: true).Hidden().Node;
        }

        dialog.CloseButton(stars.Cross);
        dialog.Root.Child("Stars").Add(stars);

        // It is asked after a win: the child sees the picture first.
        dialog.Root.Add(new LateEntrance(dialog.Card, RatingDelay));
        return dialog.Root;
    }
}
