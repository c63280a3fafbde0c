namespace Quillory.Engine;

/// <summary>A sprite stretched over its node's rectangle, by nine slices if it has borders. Without one, a flat colour.</summary>
public class Image : Graphic
{
    private const int WedgeCorners = 10;

    private Shape? wedge;
    private float wedgeAmount;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = MathX.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Enlarges or shrinks the borders of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Leaves out the middle of a nine-slice sprite. A frame's is blank, but costs as much to draw as paint.</summary>
    public bool Hollow { get; set; }

    /// <summary>Rounds the flat colour that shows without a sprite.</summary>
    public float CornerRadius { get; set; }

    internal override Rect? SolidArea => FillAmount >= 1 && (Sprite?.Picture.IsOpaque ?? CornerRadius == 0) ? Area : null;

    protected internal override Sprite? MainSprite => Sprite;

    private Rect Area => KeepAspect && Sprite is not null ? Node.Rect.Fit(Sprite.Size) : Node.Rect;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void OnCloned() => wedge = null;

    internal override void DropPixels() => Sprite = Sprite?.Texture is null ? Sprite : null;

    protected internal override void Draw(DrawContext draw)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        var area = Area;
        using var clip = FillAmount >= 1 ? default : FillFrom == FillFrom.Clock ? ClipToWedge(draw, area) : draw.Clip(Filled(area));
        if (Sprite is null)
        {
            draw.Rectangle(area, Color, CornerRadius);
        }
        else if (Sprite.Border != default && !KeepAspect)
        {
            draw.Sliced(Sprite, area, Color, BorderScale, Hollow);
        }
        else
        {
            draw.Sprite(Sprite, area, Color);
        }
    }

    private Rect Filled(Rect area) => FillFrom switch
    {
        FillFrom.Left => Rect.Between(area.Min, area.PointAt(new(FillAmount, 1))),
        FillFrom.Right => Rect.Between(area.PointAt(new(1 - FillAmount, 0)), area.Max),
        FillFrom.Bottom => Rect.Between(area.Min, area.PointAt(new(1, FillAmount))),
        _ => Rect.Between(area.PointAt(new(0, 1 - FillAmount)), area.Max),
    };

    private DrawContext.ClipScope ClipToWedge(DrawContext draw, Rect area)
    {
        if (wedge is null || wedgeAmount != FillAmount)
        {
            Span<Vector2> corners = stackalloc Vector2[WedgeCorners];
            corners[0] = area.Center;
            for (var i = 1; i < WedgeCorners; i++)
            {
                corners[i] = area.Center + (MathX.Direction(90 - (360 * FillAmount * (i - 1) / (WedgeCorners - 2))) * area.Size.Length());
            }

            (wedge ??= new Shape()).Clear().Add(corners);
            wedgeAmount = FillAmount;
        }

        return draw.Clip(wedge);
    }
}
