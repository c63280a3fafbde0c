/*
 * Builds the advertisement panel on a canvas and returns its node to the caller. Build turns the
 * requested position into an anchor, lets Rectangle or Strip fill a box with the promotion's art
 * and title, then makes the whole panel clickable.
 */
namespace Quillory.Services;

/// <summary>Draws a banner or a medium rectangle. A tap on it counts as a click and leads nowhere.</summary>
internal static class BannerPanel
{
    private const float StripHeight = 150;

    public static Node Build(Node canvas, AdSize size, AdPosition position, Promotion promotion, Action onClick)
    {
        var anchor = AnchorOf(position);
        // Only Banner gets the fixed 960 width; any size other than MediumRectangle spans the
        // screen.
        var panel = size == AdSize.MediumRectangle
            ? Rectangle(canvas.Box("Medium rectangle", size: new(900, 750), anchor: anchor), promotion)
            : Strip(canvas.Box("Banner ad", size: new(size == AdSize.Banner ? 960 : Screen.Width, StripHeight), anchor: anchor), promotion);
        // Pivot and anchor share one point, so a TopLeft panel hangs from its own top left corner.
        panel.Pivot = anchor.Min;
        panel.Add<Modal>();
        panel.Add(new Button { Clicked = onClick, Sound = null, PressedScale = Vector2.One });
        return panel;
    }

    private static Node Strip(Node panel, Promotion promotion)
    {
        panel.Image("Ground", "services/banner", anchor: Anchor.Stretch);
        var title = panel.Text("Title", promotion.Title, 62, new(80, -3), new(520, 100));
        // The title must exist first, because its measured width places the picture: 400 wide
        // gives -20 - 200 = -220, so longer titles push it further left.
        panel.Picture("Game", promotion.Picture, new(-20 - (title.TextSize.X / 2), -3), new(132));
        panel.AdLabel(new(62, 40), Anchor.BottomLeft).Scaled(0.7f);
        return panel;
    }

    private static Node Rectangle(Node panel, Promotion promotion)
    {
        panel.Image("Ground", Art.Get("ui/panel").With("color", Palette.Violet), anchor: Anchor.Stretch);
        panel.Picture("Game", promotion.Picture, new(0, 70), new(470));
        panel.Text("Title", promotion.Title, 76, new(0, -235), new(720, 110));
        panel.AdLabel(new(130, -110), Anchor.TopLeft).Scaled(0.8f);
        return panel;
    }

    /// <summary>
    /// Positions not listed fall to the bottom edge.
    /// </summary>
    private static Anchor AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        AdPosition.Center => Anchor.Center,
        AdPosition.CenterLeft => Anchor.Left,
        AdPosition.CenterRight => Anchor.Right,
        _ => Anchor.Bottom,
    };
}
