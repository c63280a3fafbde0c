namespace Quillory.Engine;

/// <summary>
/// Shows a mesh with the paint that is on it. Its edge is not smoothed, and is meant to lie under a line.
/// While the mesh is all one colour it holds no texels at all.
/// </summary>
public sealed class PaintableTexture(Mesh mesh) : Renderer
{
    private PaintSurface? surface;
    private Sprite? painted;
    private Color32 plain = Color.White;
    private int? texelsOnMesh;

    public Mesh Mesh { get; } = mesh;

    /// <summary>The size that the whole texture has in the node's space. Only the part under the mesh is stored.</summary>
    public Vector2 Extent { get; init; } = mesh.Bounds.Size;

    /// <summary>In texels. Set the size before the first stamp.</summary>
    public int Width { get; set; } = 512;

    public int Height { get; set; } = 512;

    public override Rect LocalBounds => Mesh.Bounds;

    /// <summary>The one colour that the mesh shows; null once a brush has touched it.</summary>
    public Color? PlainColor => surface is null ? (Color)plain * Color : null;

    internal int Total => surface?.Total ?? (texelsOnMesh ??= Grid.Mask(Mesh).AsSpan().Count(true));

    private TexelGrid Grid => TexelGrid.Under(Mesh.Bounds, Extent / new Vector2(Width, Height));

    internal int Count(Color32 color) => surface?.Count(color) ?? (color == plain ? Total : 0);

    internal void Fill(Color32 color) => (plain, surface, painted) = (color, null, null);

    internal void Stamp(Vector2 worldPoint, float worldRadius, Color color, PaintBlend blend)
    {
        var (at, radius) = (Node.ToLocal(worldPoint), worldRadius / Math.Abs(Node.WorldScale.X));
        if (Mesh.Bounds.Grow(radius).Contains(at))
        {
            surface ??= new PaintSurface(Grid, Mesh, plain);
            surface.Stamp(at, radius, color, blend);
        }
    }

    protected internal override void OnCloned() => Fill(plain);

    protected internal override void Draw(DrawContext draw)
    {
        if (surface is null)
        {
            draw.Triangles(Mesh, (Color)plain * Color);
        }
        else
        {
            draw.Triangles(Mesh, Color, painted ??= new Sprite(surface.Texture), surface.Grid.Bounds);
        }
    }
}
