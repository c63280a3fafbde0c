/*
 * Holds a picture as an array of pixels that code edits directly, and hands the drawing code a
 * raster of it. Edits reach the screen in two steps: change the array, then call Apply, which
 * marks a rectangle as stale in both upload copies. The next RasterFor brings the copy for its
 * target up to date. Rows start at the bottom here but at the top in image files, so decoding and
 * encoding both flip them.
 */
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Editable pixels, row by row from the bottom. Changes show once they are applied.</summary>
public sealed class Texture : IPicture, RasterCache.IHolder
{
    /// <summary>
    /// Each copy keeps its own stale rectangle, so both must hear of every change, even if only one
    /// is being drawn.
    /// </summary>
    private readonly TextureUpload onCard;
    private readonly TextureUpload inMemory;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Pixels = new Color32[width * height];
        (onCard, inMemory) = (new(this), new(this));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixel (x, y) is at x + y * <see cref="Width"/>.</summary>
    public Color32[] Pixels { get; }

    /// <summary>Counts the calls of <c>Apply</c>.</summary>
    public int Version { get; private set; }

    public Vector2 Size => new(Width, Height);

    bool IPicture.IsReady => true;

    bool IPicture.IsOpaque => false;

    /// <summary>
    /// Writing through the reference marks nothing as stale. An x outside the row lands in another
    /// one: at Width 4, [5, 0] is the pixel [1, 1].
    /// </summary>
    public ref Color32 this[int x, int y] => ref Pixels[x + (y * Width)];

    /// <summary>Copies a block of rows into a sub-rectangle and applies it.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        for (var row = 0; row < height; row++)
        {
            block.Slice(row * width, width).CopyTo(Pixels.AsSpan(x + ((y + row) * Width)));
        }

        Apply(x, y, width, height);
    }

    public void Fill(Color32 color)
    {
        Array.Fill(Pixels, color);
        Apply();
    }

    public void Apply() => Apply(0, 0, Width, Height);

    /// <summary>Only this sub-rectangle is uploaded.</summary>
    public void Apply(int x, int y, int width, int height)
    {
        // Clipped to the texture, because the upload later uses this rectangle to index the
        // pixels.
        var changed = SKRectI.Intersect(SKRectI.Create(x, y, width, height), SKRectI.Create(Width, Height));
        onCard.Invalidate(changed);
        inMemory.Invalidate(changed);
        Version++;
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height);
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public unsafe byte[] EncodePng()
    {
        // The flip works in place, so it is done on a copy to leave this texture's rows alone.
        var upright = Copy();
        upright.FlipRows();
        fixed (Color32* pixels = upright.Pixels)
        {
            using var pixmap = new SKPixmap(InfoFor(Width, Height), (nint)pixels);
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
            return data.ToArray();
        }
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes);
        using var bitmap = image is null ? null : SKBitmap.FromImage(image);
        // This only points into the bitmap's memory, so From must copy the pixels before the
        // bitmap is disposed.
        using var pixels = bitmap?.PeekPixels();
        return pixels is null ? null : From(pixels);
    }

    Raster? IPicture.RasterFor(float density, DrawTarget target) => (target.Gpu is null ? inMemory : onCard).Current(target.Gpu);

    /// <summary>
    /// A single &amp; runs both releases; &amp;&amp; would skip the second whenever the first is
    /// still in use.
    /// </summary>
    bool RasterCache.IHolder.Release(int frame) => onCard.Release(frame) & inMemory.Release(frame);

    internal static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal static unsafe Texture From(SKPixmap source)
    {
        var texture = new Texture(source.Width, source.Height);
        fixed (Color32* pixels = texture.Pixels)
        {
            source.ReadPixels(InfoFor(source.Width, source.Height), (nint)pixels, source.Width * sizeof(Color32));
        }

        texture.FlipRows();
        return texture;
    }

    private void FlipRows()
    {
        // Reversing everything turns the picture half round; reversing each row then leaves just the flip.
        Array.Reverse(Pixels);
        for (var y = 0; y < Height; y++)
        {
            Array.Reverse(Pixels, y * Width, Width);
        }
    }
}
