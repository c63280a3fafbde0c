namespace Quillory.Engine;

/// <summary>Shows a sprite in the world.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the sprite is stretched to this size in world units, by its nine slices if it has borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Slides the picture within its rectangle, wrapping round, by fractions of its size.</summary>
    public Vector2 TextureOffset { get; set; }

    public override Rect LocalBounds => Area.Transform(Flip);

    internal override Rect? SolidArea => Sprite?.Picture.IsOpaque == true ? LocalBounds : null;

    /// <summary>It shows its sprite as it is: not stretched, slid or flipped.</summary>
    internal bool IsPlain => Sprite is not null && Size is null && TextureOffset == default && !FlipX && !FlipY;

    protected internal override Sprite? MainSprite => Sprite;

    private Rect Area => Sprite is null ? default : Size is { } size ? new(-Sprite.Pivot * size, size) : Sprite.Bounds;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void DropPixels() => Sprite = Sprite?.Texture is null ? Sprite : null;

    protected internal override void Draw(DrawContext draw)
    {
        if (Sprite is null)
        {
            return;
        }

        draw.Transform = Flip * draw.Transform;
        if (TextureOffset != default)
        {
            draw.Tile(Area, Color, Sprite, Area with { Min = Area.PointAt(-TextureOffset) });
        }
        else if (Size is not null && Sprite.Border != default)
        {
            draw.Sliced(Sprite, Area, Color, 1 / Sprite.PixelsPerUnit);
        }
        else
        {
            draw.Sprite(Sprite, Area, Color);
        }
    }
}
