using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>A line through points, with round joins and ends.</summary>
public sealed class LineRenderer : Renderer
{
    private const int BandCount = 10;

    private List<Vector2> drawn = [];
    private bool drawnAsLoop;
    private Shape? shape;
    private Shape[]? bands;
    private bool bandsAreStale;

    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>When set, an open line shades from <see cref="Renderer.Color"/> at its start to this at its end.</summary>
    public Color? EndColor { get; set; }

    public bool Loop { get; set; }

    /// <summary>The points are in the world, not in the node's space.</summary>
    public bool WorldSpace { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Palette.Plum;

    /// <summary>A pattern to draw the line with.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = CurrentShape().Bounds.Grow((Width / 2) + OutlineWidth);
            return WorldSpace && Matrix3x2.Invert(Node.World, out var toLocal) ? bounds.Transform(toLocal) : bounds;
        }
    }

    protected internal override void OnCloned() => (shape, bands, drawn) = (null, null, []);

    protected internal override void Draw(DrawContext draw)
    {
        if (Points.Count < 2)
        {
            return;
        }

        draw.Transform = WorldSpace ? Matrix3x2.Identity : draw.Transform;
        if (OutlineWidth > 0)
        {
            draw.Stroke(CurrentShape(), Width + (2 * OutlineWidth), OutlineColor.WithAlpha(OutlineColor.A * Alpha));
        }

        if (EndColor is { } end)
        {
            DrawShaded(draw, end);
        }
        else if (Texture is null)
        {
            draw.Stroke(CurrentShape(), Width, Color);
        }
        else
        {
            draw.Stroke(CurrentShape(), Width, Color, Texture, Texture.Bounds with { Min = -TextureOffset * Texture.Bounds.Size });
        }
    }

    private void DrawShaded(DrawContext draw, Color end)
    {
        CurrentShape();
        bands ??= [.. Enumerable.Range(0, BandCount).Select(_ => new Shape())];
        for (var band = 0; band < BandCount; band++)
        {
            if (bandsAreStale)
            {
                var (first, last) = ((Points.Count - 1) * band / BandCount, (Points.Count - 1) * (band + 1) / BandCount);
                bands[band].Clear().Add(CollectionsMarshal.AsSpan(Points)[first..(last + 1)], closed: false);
            }

            draw.Stroke(bands[band], Width, Color.Lerp(Color, end, band / (BandCount - 1f)));
        }

        bandsAreStale = false;
    }

    // An unchanged shape lets the drawing library reuse its pixels.
    private Shape CurrentShape()
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (shape is null || drawnAsLoop != Loop || !points.SequenceEqual(CollectionsMarshal.AsSpan(drawn)))
        {
            (shape ??= new Shape()).Clear().Add(points, drawnAsLoop = Loop);
            bandsAreStale = true;
            drawn.Clear();
            drawn.AddRange(points);
        }

        return shape;
    }
}
