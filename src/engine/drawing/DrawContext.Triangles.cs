using SkiaSharp;

namespace Quillory.Engine;

// Plain triangles. A smooth path costs a mask as large as its bounds; these cost only the pixels that they cover.
public sealed partial class DrawContext
{
    public void Triangles(Mesh mesh, Color color) =>
        Begin(color, smoothEdges: false)?.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);

    /// <summary>With a picture laid over <paramref name="tile"/> and repeated beyond it.</summary>
    public void Triangles(Mesh mesh, Color tint, Sprite pattern, Rect tile)
    {
        using var patterned = BeginPattern(pattern, tile, tint);
        patterned.Canvas?.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
    }

    internal void Triangles(Ribbon ribbon, Color color) =>
        Begin(color, smoothEdges: false)?.DrawVertices(ribbon.Vertices, SKBlendMode.Modulate, paint);
}
