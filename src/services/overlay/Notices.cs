namespace Quillory.Services;

/// <summary>The look of the panels that ask or tell a grown-up something, and the pieces they share with the ads.</summary>
public static class Notices
{
    private static readonly Vector2 CardSize = new(960, 1240);

    /// <summary>Dims the screen and puts a card on it, with a picture over a text. Gives the card.</summary>
    public static Node Notice(this Node cover, string title, Sprite picture, string words, Color color, float wordsHeight = 400)
    {
        cover.Add<Modal>();
        cover.Veil("Veil", Palette.Dusk);
        var card = cover.Image("Card", Art.Get("ui/panel").With("color", color), new(0, 30), CardSize).Node.Scaled(0.8f);
        card.TweenScale(1, 0.3f).Ease(Ease.OutBack).Unscaled();
        card.Ribbon(title, color, new(0, (CardSize.Y / 2) - 10));
        card.Picture("Picture", picture, new(0, 290));
        card.Ink("Words", words, 50, new(0, 40 - (wordsHeight / 2)), new(790, wordsHeight));
        return card;
    }

    /// <summary>A button on the card's lower edge; the icon is the ending of one of art/ui/button-*.svg.</summary>
    public static Button NoticeButton(
        this Node card, string name, string caption, string icon, Color color, Action clicked, float x = 0, float width = 390)
    {
        var button = card.Button(name, Art.Get("ui/button-wide").With("color", color), clicked, new(x, 24), new(width, 172), Anchor.Bottom);
        button.Node.Picture("Icon", $"ui/button-{icon}#icon", new(96 - (width / 2), 1), new(184));
        button.Node.Text("Caption", caption, 68, new(54, 8), new(width - 230, 110));
        return button;
    }

    /// <summary>A quiet button that is only words.</summary>
    public static Button LinkButton(this Node parent, string name, string caption, Action clicked, Vector2 at)
    {
        var button = parent.Button(name, Art.Get("ui/pill").With("color", Palette.Blue.Lighter(0.7f)), clicked, at, new(620, 110));
        button.Node.Require<Image>().HitPadding = 15;
        button.Node.Ink("Caption", caption, 46, default, new(540, 80));
        return button;
    }

    internal static void Ribbon(this Node parent, string title, Color color, Vector2 at) =>
        parent.Image("Ribbon", Art.Get("ui/ribbon").With("color", color), at, new(860, 190))
            .Node.Text("Title", title, 72, new(0, 20), new(600, 110));

    internal static Node AdLabel(this Node parent, Vector2 at, Anchor anchor)
    {
        var label = parent.Image("Ad label", "ui/pill", at, new(140, 84), anchor).Node;
        label.Ink("Ad", "Ad", 44, default, default);
        return label;
    }

    private static void Ink(this Node parent, string name, string words, float fontSize, Vector2 at, Vector2 box)
    {
        var text = parent.Text(name, words, fontSize, at, box);
        (text.Color, text.Outline) = (Palette.Plum, 0);
    }
}
