namespace Quillory.Engine;

/// <summary>A component that draws. Derive from it for a new kind of picture.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>The colour, or for a picture its tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Masking Masking { get; set; }

    /// <summary>The rectangle that it draws in, in its node's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.World);

    /// <summary>A rectangle, in its node's space, that it paints solidly when it is not faded.</summary>
    internal virtual Rect? SolidArea => null;

    /// <summary>The sprite that it will draw, so that a frame's new art can be rasterised side by side.</summary>
    protected internal virtual Sprite? MainSprite => null;

    /// <summary>Must change nothing that the game can see: a headless run draws only when asked.</summary>
    protected internal abstract void Draw(DrawContext draw);
}
