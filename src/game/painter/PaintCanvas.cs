namespace Quillory.Painter;

/// <summary>An editable copy of a sprite, shown in its place. Changes to its pixels show once they are uploaded.</summary>
public sealed class PaintCanvas
{
    private readonly SpriteRenderer _sr;
    private readonly Texture _canvasTex;

    /// <summary>Shows a copy of the sprite's pixels on the renderer, centred whatever the sprite's pivot.</summary>
    public PaintCanvas(SpriteRenderer renderer, Sprite source, Texture copy)
    {
        _sr = renderer;
        _canvasTex = copy;
        renderer.Sprite = new Sprite(_canvasTex, pixelsPerUnit: source.PixelsPerUnit, name: source.Name);
    }

    public int Width => _canvasTex.Width;

    public int Height => _canvasTex.Height;

    /// <summary>Row by row, bottom row first.</summary>
    public Color32[] Pixels => _canvasTex.Pixels;

    /// <summary>Around all that was changed since the last upload.</summary>
    public PixelBox Dirty { get; private set; }

    /// <summary>The pixels under a brush whose bottom left corner is at the given pixel.</summary>
    public PixelBox Under(Brush brush, int startX, int startY) =>
        new(Math.Max(startX, 0), Math.Max(startY, 0), Math.Min(startX + brush.Width, Width), Math.Min(startY + brush.Height, Height));

    public void MarkDirty(PixelBox box) => Dirty = Dirty.Union(box);

    public void MarkAllDirty() => Dirty = new(0, 0, Width, Height);

    /// <summary>The canvas lies over the renderer's upright bounds, edges included; turning and mirroring are ignored.</summary>
    public bool ScreenToPixel(Vector2 screenPoint, out Vector2 px)
    {
        px = default;
        if (Camera.Main is not { IsDestroyed: false } camera)
        {
            return false;
        }

        var (point, bounds) = (camera.ScreenToWorld(screenPoint), _sr.Bounds);
        if (!bounds.Contains(point))
        {
            return false;
        }

        px.X = MathX.InverseLerp(bounds.Min.X, bounds.Max.X, point.X) * (Width - 1);
        px.Y = MathX.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y) * (Height - 1);
        return true;
    }

    /// <summary>Uploads the dirty rectangle and nothing else.</summary>
    public void Upload()
    {
        if (!Dirty.IsEmpty)
        {
            _canvasTex.Apply(Dirty.X0, Dirty.Y0, Dirty.Width, Dirty.Height);
            Dirty = default;
        }
    }
}
