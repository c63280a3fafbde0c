using SkiaSharp;

namespace Quillory.Engine;

/// <summary>The drawable copy of a texture, on the graphics card or in memory, kept up to date one changed rectangle at a time.</summary>
internal sealed class TextureUpload(Texture texture)
{
    private const int PatchStep = 64;

    private static readonly SKPaint Overwrite = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? surface;
    private Raster? raster;
    private SKRectI stale;

    public void Invalidate(SKRectI changed) => stale = stale.IsEmpty ? changed : changed.IsEmpty ? stale : SKRectI.Union(stale, changed);

    public Raster Current(GRContext? gpu)
    {
        if (surface is null)
        {
            var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.TopLeft);
            surface.Canvas.Scale(1, -1, 0, texture.Height / 2f);
            stale = info.Rect;
            RasterCache.Track(texture);
        }

        if (stale.Width > 0 && stale.Height > 0)
        {
            // While a snapshot lives, drawing on its surface would copy the whole of it.
            raster?.Dispose();
            Upload(surface.Canvas);
            raster?.Replace(surface.Snapshot());
        }

        raster ??= new Raster(surface.Snapshot(), new Rect(Vector2.Zero, texture.Size), 1);
        raster.LastUsed = RasterCache.Frame;
        return raster;
    }

    public bool Release(int frame)
    {
        if (raster is not null && raster.LastUsed < frame)
        {
            raster.Dispose();
            surface?.Dispose();
            (raster, surface) = (null, null);
        }

        return raster is null;
    }

    // The card keeps a buffer for every size of patch that it has seen, so patches come in few sizes.
    private static (int Start, int Length) Widen(int start, int length, int limit)
    {
        length = Math.Min((length + PatchStep - 1) / PatchStep * PatchStep, limit);
        return (Math.Min(start, limit - length), length);
    }

    private unsafe void Upload(SKCanvas canvas)
    {
        var (across, up) = (Widen(stale.Left, stale.Width, texture.Width), Widen(stale.Top, stale.Height, texture.Height));
        stale = SKRectI.Create(across.Start, up.Start, across.Length, up.Length);
        fixed (Color32* first = &texture[stale.Left, stale.Top])
        {
            using var patch = SKImage.FromPixelCopy(Texture.InfoFor(stale.Width, stale.Height), (nint)first, texture.Width * sizeof(Color32));
            canvas.DrawImage(patch, stale.Left, stale.Top, SKSamplingOptions.Default, Overwrite);
        }

        stale = SKRectI.Empty;
    }
}
