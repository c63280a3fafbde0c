using SkiaSharp;

namespace Quillory.Engine;

// Plain triangles. A smooth path costs a mask as large as its bounds; these cost only the pixels that they cover.
public sealed partial class DrawContext
{
    public void Triangles(Mesh mesh, Color color)
    {
        if (Begin(color, smoothEdges: false) is { } canvas)
        {
            Note(12, mesh.Bounds)?.Add(color).Add(mesh.Id);
            canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
        }
    }

    /// <summary>With a picture laid over <paramref name="tile"/> and repeated beyond it.</summary>
    public void Triangles(Mesh mesh, Color tint, Sprite pattern, Rect tile)
    {
        using var patterned = BeginPattern(pattern, tile, tint);
        if (patterned.Canvas is { } canvas)
        {
            Note(12, mesh.Bounds)?.Add(tint).Add(mesh.Id);
            canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
        }
    }

    internal void Triangles(Ribbon ribbon, Color color)
    {
        if (Begin(color, smoothEdges: false) is { } canvas)
        {
            Note(13, ribbon.Bounds)?.Add(color).Add(ribbon.Version);
            canvas.DrawVertices(ribbon.Vertices, SKBlendMode.Modulate, paint);
        }
    }
}
