namespace Quillory.Engine;

/// <summary>Covers a mesh with a picture that repeats at its own size. Like paint, it has no smoothed edge.</summary>
public sealed class PatternRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Sprite? Pattern { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(DrawContext draw)
    {
        if (Mesh is not null && Pattern is not null)
        {
            draw.Triangles(Mesh, Color, Pattern, Pattern.Bounds);
        }
    }
}
