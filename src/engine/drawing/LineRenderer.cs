using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>A line through points, with round joins and ends.</summary>
public sealed class LineRenderer : Renderer
{
    private List<Vector2> drawn = [];
    private bool drawnAsLoop;
    private Shape? shape;

    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>When set, an open, opaque line shades from <see cref="Renderer.Color"/> at its start to this at its end.</summary>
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

    protected internal override void OnCloned() => (shape, drawn) = (null, []);

    protected internal override void Draw(DrawContext draw)
    {
        if (Points.Count < 2)
        {
            return;
        }

        draw.Transform = WorldSpace ? Matrix3x2.Identity : draw.Transform;
        if (EndColor is { } end)
        {
            if (OutlineWidth > 0)
            {
                DrawShaded(draw, Width + (2 * OutlineWidth), OutlineColor, OutlineColor);
            }

            DrawShaded(draw, Width, Color, end);
            return;
        }

        if (OutlineWidth > 0)
        {
            draw.Stroke(CurrentShape(), Width + (2 * OutlineWidth), OutlineColor.WithAlpha(OutlineColor.A * Alpha));
        }

        if (Texture is null)
        {
            draw.Stroke(CurrentShape(), Width, Color);
        }
        else
        {
            draw.Stroke(CurrentShape(), Width, Color, Texture, Texture.Bounds with { Min = -TextureOffset * Texture.Bounds.Size });
        }
    }

    // As a chain of capsules, which also costs far less than a long stroked path while the line keeps changing.
    private void DrawShaded(DrawContext draw, float width, Color start, Color end)
    {
        var toWorld = draw.Transform;
        for (var i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];
            draw.Transform = Matrix3x2.CreateRotation(MathF.Atan2(step.Y, step.X)) * Matrix3x2.CreateTranslation(Points[i - 1]) * toWorld;
            draw.Rectangle(new Rect(0, 0, step.Length(), 0).Grow(width / 2), Color.Lerp(start, end, i / (Points.Count - 1f)), width / 2);
        }

        draw.Transform = toWorld;
    }

    // An unchanged shape lets the drawing library reuse its pixels.
    private Shape CurrentShape()
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (shape is null || drawnAsLoop != Loop || !points.SequenceEqual(CollectionsMarshal.AsSpan(drawn)))
        {
            (shape ??= new Shape()).Clear().Add(points, drawnAsLoop = Loop);
            drawn.Clear();
            drawn.AddRange(points);
        }

        return shape;
    }
}
