namespace Quillory.Engine;

/// <summary>Paints the whole <see cref="PaintableTexture"/> on its node at once.</summary>
public sealed class PaintFill : Component
{
    public Color Color { get; set; } = Color.White;

    public void Fill() => Node.Require<PaintableTexture>().Fill(Color);
}
