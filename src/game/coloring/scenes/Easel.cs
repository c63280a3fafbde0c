namespace Quillory.Hueloom;

/// <summary>The easel, and the scale and stacking of what is on it.</summary>
public static class Easel
{
    /// <summary>
    /// The camera size at which one unit of art is one unit of the screen; it goes with data-ppu="768" in the art.
    /// The brush has a fixed radius in the world, so a larger view makes it finer.
    /// </summary>
    public const float View = 1.25f;

    /// <summary>One unit of art, in the world.</summary>
    public const float Unit = 2 * View / Screen.Height;

    /// <summary>How far the frame reaches either side of the easel's middle, in units of art.</summary>
    public const float FrameReach = 520;

    // Node layers: the result's photo sees only the picture, and the pen and the sparkles have cameras of their own.
    public const int PictureLayer = 1;
    public const int PenLayer = 2;
    public const int ParticleLayer = 3;

    // Sorting orders. Lines and decorations follow the ink's in the order of their file.
    public const int PaintOrder = 1;
    public const int IndicatorOrder = 2;
    public const int InkOrder = 10;
    public const int GuideOrder = 10_000;

    /// <summary>The easel itself. Close up the camera roams, so the legs run out of sight instead of standing on the floor.</summary>
    public static void Build(Node stage, bool closeUp)
    {
        var easel = stage.Child("Easel");
        var edge = 470 * Unit;
        Vector2[] sheet = [new(-edge, -edge), new(edge, -edge), new(edge, edge), new(-edge, edge)];
        easel.Child("Paper").Add(new MeshRenderer { Mesh = new Mesh(sheet), SortingOrder = -1 });

        // Only the rim is drawn from the picture, because flat paper is far cheaper to draw than a picture of it.
        Rim("Left", -FrameReach, -444, 84, 888);
        Rim("Right", FrameReach - 84, -444, 84, 888);
        Rim("Top", -FrameReach, -560, 2 * FrameReach, 124);
        Rim("Ledge", -FrameReach, 436, 2 * FrameReach, closeUp ? 92 : 204);
        foreach (var side in closeUp ? [-1, 1] : Array.Empty<int>())
        {
            easel.Sprite("Leg", "coloring/easel-leg", new Vector2(312 * side, -490) * Unit, order: -2)
                .Node.LocalRotation = 6 * side;
        }

        void Rim(string name, float x, float y, float width, float height) =>
            easel.Sprite(name, Art.Get("coloring/easel").Crop(x, y, width, height).InPlace());
    }

    /// <summary>A burst of stars, as large on the easel as the kit's is under the default camera.</summary>
    public static ParticleSystem Stars(this Node parent, string name, float scale = 1)
    {
        var stars = parent.Sparkles(name, scale: scale * View / Camera.DefaultSize, playOnEnable: true);
        stars.Node.Layer = ParticleLayer;
        stars.Colors = [Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange];
        return stars;
    }
}
