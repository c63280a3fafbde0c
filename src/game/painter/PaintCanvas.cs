namespace Quillory.Painter;

/// <summary>An editable copy of a sprite, shown in its place. Changes to its pixels show once they are uploaded.</summary>
public sealed class PaintCanvas
{
    private const int SmallestUploadBlock = 256;

    private readonly SpriteRenderer _sr;
    private readonly Texture _canvasTex;
    private Color32[] _uploadBlock = [];

    /// <summary>Copies the sprite and shows the copy on the renderer, centred whatever the sprite's pivot.</summary>
    public PaintCanvas(SpriteRenderer renderer, Sprite source)
    {
        _sr = renderer;
        (Width, Height, Pixels) = Read(source);
        _canvasTex = new Texture(Width, Height);
        _canvasTex.SetPixels(Pixels);
        renderer.Sprite = Sprite.Over(_canvasTex, source.PixelsPerUnit);
        EnsureUploadCapacity(Pixels.Length);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row, bottom row first.</summary>
    public Color32[] Pixels { get; }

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
        if (Camera.Main is not { } camera)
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

    /// <summary>Sends the dirty rectangle, and nothing else, to the texture.</summary>
    public void Upload()
    {
        var box = Dirty;
        if (box.IsEmpty)
        {
            return;
        }

        for (var row = 0; row < box.Height; row++)
        {
            Pixels.AsSpan(box.X0 + ((box.Y0 + row) * Width), box.Width).CopyTo(_uploadBlock.AsSpan(row * box.Width));
        }

        _canvasTex.SetPixels(box.X0, box.Y0, box.Width, box.Height, _uploadBlock.AsSpan(0, box.Width * box.Height));
        ResetDirtyRect();
    }

    private void ResetDirtyRect() => Dirty = default;

    private void EnsureUploadCapacity(int needed)
    {
        if (_uploadBlock.Length < needed)
        {
            var capacity = BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, SmallestUploadBlock));
            _uploadBlock = GC.AllocateUninitializedArray<Color32>((int)capacity);
        }
    }
}
