using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>One SVG picture in one set of colours. It knows where its content lies, so blank margins are never drawn.</summary>
internal sealed partial class VectorPicture(ArtKey key) : IPicture
{
    private const int ProbeSide = 200;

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
    public SKBitmap Render(Rect area, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.White : SKColors.Transparent);
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        lock (parsing)
        {
            canvas.DrawPicture(commands ??= SvgReader.Parse(key, Header.ViewBox));
        }

        return bitmap;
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
