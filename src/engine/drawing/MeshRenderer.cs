namespace Quillory.Engine;

/// <summary>Shows a flat mesh with smooth edges, in a colour or with a picture laid over its bounds.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Sprite? Texture { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(DrawContext draw)
    {
        if (Mesh is not null && Texture is not null)
        {
            draw.Fill(Mesh.Shape, Color, Texture, Mesh.Bounds);
        }
        else if (Mesh is not null)
        {
            draw.Fill(Mesh.Shape, Color);
        }
    }
}
