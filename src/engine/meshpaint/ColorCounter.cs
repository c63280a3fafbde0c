namespace Quillory.Engine;

/// <summary>Tells how much of the mesh on its node shows a colour. The count is kept as paint lands, so asking is cheap.</summary>
public sealed class ColorCounter : Component
{
    /// <summary>How many texels lie on the mesh.</summary>
    public int Total => Texture.Total;

    private PaintableTexture Texture => Node.Require<PaintableTexture>();

    public int Count(Color color) => Texture.Count(color);

    /// <summary>From 0 to 1.</summary>
    public float Ratio(Color color) => Count(color) is > 0 and var count ? (float)count / Total : 0;
}
