namespace Quillory.Engine;

/// <summary>A round brush that paints on every open <see cref="PaintableMesh"/> it touches.</summary>
public sealed class PaintSphere : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Multiplies the radius.</summary>
    public float Scale { get; set; } = 1;

    public PaintBlend BlendMode { get; set; } = PaintBlend.Alpha;

    public void Stamp(Vector2 worldPoint)
    {
        foreach (var paintable in PaintableMesh.Open)
        {
            paintable.Node.Require<PaintableTexture>().Stamp(worldPoint, Radius * Scale, Color, BlendMode);
        }
    }
}
