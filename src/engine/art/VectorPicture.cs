using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>One SVG picture in one set of colours. It knows where its content lies, so blank margins are never drawn.</summary>
internal sealed partial class VectorPicture(ArtKey key) : IPicture
{
    private const int ProbeSide = 200;

    // A large picture is drawn in bands on several cores, as a first screen waits for its largest picture, which is
    // often its background: at 720 × 1280, 4 ms instead of 14. A band costs a playback of all the commands, so the
    // bands stay large.
    private const int BandPixels = 48 * 1024;
    private const int LeastBandRows = 64;

    private static readonly ConcurrentDictionary<ArtKey, VectorPicture> Known = new();

    private readonly Lock parsing = new();
    private SKPicture? commands;
    private Survey? survey;

    public ArtKey Key => key;

    public SvgHeader Header => field ??= SvgHeader.Read(SvgReader.ReadText(key), key.File);

    public Vector2 Size => Frame.Size;

    /// <summary>The part of the view box that the sprite shows, measured from the box's top left corner.</summary>
    public Rect Frame => key.Trim && !Surveyed.Content.IsEmpty ? Surveyed.Content : Cropped;

    /// <summary>Where there is paint, from the frame's top left corner.</summary>
    public Rect Painted => new(Surveyed.Content.Min - Frame.Min, Surveyed.Content.Size);

    /// <summary>It is known to have solid paint from edge to edge.</summary>
    public bool IsOpaque => survey is { IsOpaque: true };

    private Rect Cropped => key.Crop is { } crop ? new(crop.Min - Header.ViewBox.Min, crop.Size) : new(Vector2.Zero, Header.ViewBox.Size);

    private Survey Surveyed => survey ??= Probe();

    public static VectorPicture Of(ArtKey key) => Known.GetOrAdd(key, static key => new VectorPicture(key));

    /// <summary>
    /// Draws an area of the view box so that it exactly fills a new bitmap, in the pixel order of the windows that the
    /// processor draws into, so that no frame has to swap channels; OpenGL takes either order once, when it uploads.
    /// </summary>
    public SKBitmap Render(Rect area, int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        Render(area, width, height, alpha, BandsFor(width, height));

    /// <summary>How many bands of rows a bitmap of that size is drawn in, side by side.</summary>
    internal static int BandsFor(int width, int height) =>
        Math.Clamp(Math.Min((int)Math.Min(int.MaxValue, (long)width * height / BandPixels), height / LeastBandRows), 1, Environment.ProcessorCount);

    /// <param name="bands">Bands of rows drawn side by side, each on a canvas of its own over its part of the bitmap.</param>
    internal SKBitmap Render(Rect area, int width, int height, SKAlphaType alpha, int bands)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        var rows = (height + bands - 1) / bands;
        lock (parsing)
        {
            var drawn = commands ??= SvgReader.Parse(key, Header.ViewBox);
            if (bands == 1)
            {
                DrawBand(bitmap, drawn, area, 0, height);
            }
            else
            {
                Parallel.For(0, bands, band => DrawBand(bitmap, drawn, area, band * rows, Math.Min(height, (band + 1) * rows)));
            }
        }

        return bitmap;
    }

    private static void DrawBand(SKBitmap bitmap, SKPicture drawn, Rect area, int top, int bottom)
    {
        if (top >= bottom)
        {
            return;
        }

        using var pixels = bitmap.PeekPixels();
        using var band = pixels.ExtractSubset(new SKRectI(0, top, bitmap.Width, bottom));
        using var surface = SKSurface.Create(band);
        var canvas = surface.Canvas;
        canvas.Clear(bitmap.AlphaType == SKAlphaType.Opaque ? SKColors.White : SKColors.Transparent);
        canvas.Translate(0, -top);
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        canvas.DrawPicture(drawn);
    }

    private void ForgetCommands()
    {
        lock (parsing)
        {
            commands?.Dispose();
            commands = null;
        }
    }

    /// <summary>Finds the content on a small rendering, which is exact enough and much cheaper than a full one.</summary>
    private Survey Probe()
    {
        var area = Cropped;
        var scale = Math.Min(1, ProbeSide / MathF.Sqrt(area.Width * area.Height));
        int width = (int)MathF.Ceiling(area.Width * scale), height = (int)MathF.Ceiling(area.Height * scale);
        using var bitmap = Render(area, width, height);
        RasterCache.Track(this);
        var bytes = bitmap.GetPixelSpan();
        Vector2 min = new(width, height), max = default;
        var opaque = true;
        for (var i = 0; i < width * height; i++)
        {
            var alpha = bytes[(i * 4) + 3];
            opaque &= alpha == byte.MaxValue;
            if (alpha > 0)
            {
                var at = new Vector2(i % width, i / width);
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
            }
        }

        var texel = area.Size / new Vector2(width, height);
        var content = max == default ? default : Rect.Between(area.Min + (min * texel), area.Min + (max * texel));
        return new Survey(content.IsEmpty ? content : content.Grow(texel.X / 2).Intersect(area), opaque);
    }

    private sealed record Survey(Rect Content, bool IsOpaque);
}
