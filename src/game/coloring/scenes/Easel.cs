namespace Quillory.Hueloom;

/// <summary>The scale and the stacking of what is on the easel.</summary>
public static class Easel
{
    /// <summary>
    /// The camera size at which one unit of art is one unit of the screen; it goes with data-ppu="768" in the art.
    /// The brush has a fixed radius in the world, so a larger view makes it finer.
    /// </summary>
    public const float View = 1.25f;

    /// <summary>One unit of art, in the world.</summary>
    public const float Unit = 2 * View / Screen.Height;

    // Node layers: the result's photo sees only the picture, and the pen and the sparkles have cameras of their own.
    public const int PictureLayer = 1;
    public const int PenLayer = 2;
    public const int ParticleLayer = 3;

    // Sorting orders. Lines and decorations follow the ink's in the order of their file.
    public const int PaintOrder = 1;
    public const int IndicatorOrder = 2;
    public const int InkOrder = 10;
    public const int GuideOrder = 10_000;

    /// <summary>A burst of stars, as large on the easel as the kit's is under the default camera.</summary>
    public static ParticleSystem Stars(this Node parent, string name, float scale = 1)
    {
        var stars = parent.Sparkles(name, scale: scale * View / Camera.DefaultSize, playOnEnable: true);
        stars.Node.Layer = ParticleLayer;
        stars.Colors = [Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange];
        return stars;
    }
}
