namespace Quillory.Shell;

/// <summary>The pieces that every game's scene is furnished with. Each makes a named child, as the engine's builders do.</summary>
public static partial class Kit
{
    /// <summary>The height of the strip at the bottom of the screen that the banner covers.</summary>
    public const float BannerHeight = 150;

    /// <summary>The part of the screen that nothing of the frame covers, in screen units.</summary>
    public static Rect FreeArea => new(new Vector2(0, BannerHeight), new Vector2(Screen.Width, Screen.Height - BannerHeight));

    /// <summary>From the top left corner to the home button; the pause button mirrors it.</summary>
    public static readonly Vector2 TopLeftCorner = new(115, -115);
    public static readonly Vector2 TopRightCorner = new(-115, -115);

    /// <summary>A picture in the world behind everything else. Scale it up if the camera will see more than its default view.</summary>
    public static SpriteRenderer Backdrop(this Node stage, Sprite art, float scale = 1) =>
        stage.Child("Backdrop").Scaled(scale).Add(new SpriteRenderer { Sprite = art, SortingLayer = SortingLayer.Background });

    /// <summary>A picture behind everything else that fills the view wherever the camera goes.</summary>
    public static Image FixedBackdrop(this Node stage, Sprite art)
    {
        var canvas = stage.Canvas("Backdrop", space: CanvasSpace.Camera);
        canvas.Require<Canvas>().SortingLayer = SortingLayer.Background;
        return canvas.Picture("Picture", art, size: Screen.Size);
    }

    /// <summary>A tune that loops for as long as the scene lasts. It ends the dress-up tune, which outlives its own scenes.</summary>
    public static AudioSource Music(this Node stage, string recipe)
    {
        DressUp.BgMusic.instance?.Node.Destroy();
        var tune = new AudioSource { Clip = Sounds.Get(recipe), Loop = true, PlayOnEnable = true, Bus = AudioBus.BGM };
        return stage.Child("Music").Add(tune);
    }

    /// <summary>A bar, by default between the home and pause buttons. Returns the fill; its parent is the whole bar.</summary>
    public static Image ProgressBar(
        this Node parent, string name, Vector2? at = null, float width = 560, Color? color = null, Anchor? anchor = null)
    {
        anchor ??= at is null ? Anchor.Top : null;
        var track = parent.Plate(name, "ui/progress-track", at ?? new(0, -110), new(width, 64), anchor);
        var fill = track.Node.Plate("Fill", Tinted("ui/progress-fill", color), size: new(width - 24, 40));
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>Text on a rounded plate, such as a level number or a score; with an icon, such as "ui/coin", at its left end.</summary>
    public static Text Label(
        this Node parent, string name, string value, Vector2 at, float width = 360, Sprite? icon = null, Anchor? anchor = null)
    {
        var plate = parent.Plate(name, "ui/pill", at, new(width, 100), anchor).Node;
        var inset = icon is null ? 0 : 70;
        if (icon is not null)
        {
            plate.Picture("Icon", icon, new(44, 0), new(112), Anchor.Left);
        }

        return plate.Ink("Text", value, 54, new(inset / 2, 0), new(width - 60 - inset, 80));
    }

    /// <summary>Plum text without an outline, for pale ground.</summary>
    public static Text Ink(this Node parent, string name, string value, float fontSize, Vector2 at = default, Vector2 box = default)
    {
        var text = parent.Text(name, value, fontSize, at, box);
        (text.Color, text.Outline) = (Palette.Plum, 0);
        return text;
    }

    /// <summary>A stretched or nine-slice image that lets the pointer through.</summary>
    public static Image Plate(
        this Node parent, string name, Sprite? art, Vector2 at = default, Vector2? size = null, Anchor? anchor = null)
    {
        var image = parent.Image(name, art, at, size, anchor);
        image.BlocksPointer = false;
        return image;
    }

    /// <summary>Makes a node breathe, to draw the eye to it.</summary>
    public static Node Pulsing(this Node node, float range = 0.07f)
    {
        node.Add(new scaleEffect { RangeEffect = range, _Time = 0.6f });
        return node;
    }

    private static Sprite Tinted(Sprite art, Color? color) => color is { } chosen ? art.With("color", chosen) : art;
}
