namespace Quillory.Shell;

// Pictogram buttons. An icon is the ending of one of the files art/ui/button-*.svg, such as "home" or "tick".
public static partial class Kit
{
    private const float DoubleTapSeconds = 0.5f;

    private static readonly Vector2 RoundButtonSize = new(160, 172);

    public static Button RoundButton(
        this Node parent,
        string name,
        string icon,
        Action? clicked,
        Vector2 at = default,
        Anchor? anchor = null,
        float scale = 1,
        Color? color = null) =>
        parent.Button(name, Tinted($"ui/button-{icon}", color), clicked, at, RoundButtonSize * scale, anchor);

    /// <summary>A long button with a pictogram, a caption or both.</summary>
    public static Button WideButton(
        this Node parent,
        string name,
        string? icon,
        Action? clicked,
        Vector2 at = default,
        float width = 360,
        string? caption = null,
        Color? color = null,
        Anchor? anchor = null)
    {
        var button = parent.Button(name, Tinted("ui/button-wide", color), clicked, at, new(width, RoundButtonSize.Y), anchor);
        if (icon is not null)
        {
            var x = caption is null ? 0 : 100 - (width / 2);
            button.Node.Picture("Icon", $"ui/button-{icon}#icon", new(x, 1), RoundButtonSize * 1.15f);
        }

        if (caption is not null)
        {
            var inset = icon is null ? 0 : 100;
            button.Node.Text("Caption", caption, 68, new(inset / 2, 8), new(width - 100 - inset, 110));
        }

        return button;
    }

    /// <summary>For a button that grants something or moves on a step: a double tap acts once.</summary>
    public static Button Once(this Button button)
    {
        button.Cooldown = DoubleTapSeconds;
        return button;
    }

    /// <summary>For a button whose operation makes its own sound.</summary>
    public static Button Silent(this Button button)
    {
        button.Sound = null;
        return button;
    }
}
