using SkiaSharp;

namespace Quillory.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. Coordinates are in the space of <see cref="Transform"/>, at first its node's.</summary>
public sealed partial class DrawContext
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();

    internal DrawContext()
    {
    }

    /// <summary>From the coordinates drawn in to the world. Set it to the identity to draw in world coordinates.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Null on a rehearsal, which only rasterises what the frame will need.</summary>
    internal SKCanvas? Canvas { get; set; }

    internal DrawTarget Target { get; set; } = null!;

    /// <summary>From the world to device pixels.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>In device pixels; what lies outside is skipped.</summary>
    internal Rect Visible { get; set; }

    internal float Opacity { get; set; } = 1;

    internal SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>While set, every call is written down in it too, so that a frame can be compared with the last one shown.</summary>
    internal FrameRecord? Record { get; set; }

    /// <summary>The things of a frame, counted in drawing order from 0, that are drawn; the others are left out.</summary>
    internal int DrawFrom { get; set; }

    /// <inheritdoc cref="DrawFrom"/>
    internal int DrawUntil { get; set; } = int.MaxValue;

    /// <summary>While set, only things that its record says can touch <see cref="Within"/> are drawn.</summary>
    internal FrameRecord? Known { get; set; }

    /// <summary>The device area being drawn again.</summary>
    internal Rect Within { get; set; }

    private Matrix3x2 ToDevice => Transform * View;

    private int things;
    private int depth;

    /// <summary>Starts counting the things of a frame again.</summary>
    internal void BeginFrame() => (things, depth) = (-1, 0);

    /// <summary>Begins one thing of the frame, or a part of the one begun, which counts with it; answers whether it is drawn.</summary>
    internal bool BeginThing()
    {
        things += depth++ == 0 ? 1 : 0;
        Record?.Begin();
        return things >= DrawFrom && things < DrawUntil && (Known is null || Known.Reaches(things, Within));
    }

    internal void EndThing()
    {
        depth--;
        Record?.End();
    }

    public void Rectangle(Rect area, Color color, float cornerRadius = 0)
    {
        if (Begin(color, smoothEdges: cornerRadius > 0) is { } canvas)
        {
            Note(1, area)?.Add(area).Add(cornerRadius).Add(color);
            canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
        }
    }

    public void Circle(Vector2 center, float radius, Color color)
    {
        if (Begin(color) is { } canvas)
        {
            Note(2, Rect.Around(center, new(2 * radius)))?.Add(center).Add(radius).Add(color);
            canvas.DrawCircle(center.X, center.Y, radius, paint);
        }
    }

    public void Fill(Shape shape, Color color)
    {
        if (Begin(color) is { } canvas)
        {
            Note(shape, 0, color);
            canvas.DrawPath(shape.Path, paint);
        }
    }

    /// <summary>Draws along a shape with round joins and ends.</summary>
    public void Stroke(Shape shape, float width, Color color)
    {
        if (Begin(color) is { } canvas)
        {
            Note(shape, width, color);
            UseStroke(width);
            canvas.DrawPath(shape.Path, paint);
        }
    }

    /// <summary>Draws along a shape with a pattern that repeats every <paramref name="tile"/>.</summary>
    public void Stroke(Shape shape, float width, Color tint, Sprite pattern, Rect tile)
    {
        using var patterned = BeginPattern(pattern, tile, tint);
        if (patterned.Canvas is { } canvas)
        {
            Note(shape, width, tint);
            UseStroke(width);
            canvas.DrawPath(shape.Path, paint);
        }
    }

    /// <summary>Fills a shape, with smooth edges, with a picture laid over <paramref name="tile"/> and repeated beyond it.</summary>
    public void Fill(Shape shape, Color tint, Sprite pattern, Rect tile)
    {
        using var patterned = BeginPattern(pattern, tile, tint);
        if (patterned.Canvas is { } canvas)
        {
            Note(shape, 0, tint);
            canvas.DrawPath(shape.Path, paint);
        }
    }

    /// <summary>Fills a rectangle with a picture laid over <paramref name="tile"/> and repeated beyond it.</summary>
    public void Tile(Rect area, Color tint, Sprite pattern, Rect tile)
    {
        using var patterned = BeginPattern(pattern, tile, tint);
        if (patterned.Canvas is { } canvas)
        {
            Note(3, area)?.Add(area).Add(tint);
            canvas.DrawRect(ToSkia(area), paint);
        }
    }

    /// <summary>Hides everything outside a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect area)
    {
        var scope = new ClipScope(Canvas);
        Note(4, reach: null)?.Add(area);
        Canvas?.SetMatrix(ToSkia(ToDevice));
        Canvas?.ClipRect(ToSkia(area));
        return scope;
    }

    public ClipScope Clip(Shape shape)
    {
        var scope = new ClipScope(Canvas);
        Note(5, reach: null)?.Add(shape.Version);
        Canvas?.SetMatrix(ToSkia(ToDevice));
        Canvas?.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Draws laid-out text, whose own y axis points down, with its origin at a point.</summary>
    internal void Text(SKTextBlob text, Vector2 at, Color color, float outline = 0)
    {
        if (Begin(color) is { } canvas)
        {
            var toLocal = new Matrix3x2(1, 0, 0, -1, at.X, at.Y);
            var box = text.Bounds;
            Note(6, new Rect(box.Left, box.Top, box.Width, box.Height).Grow(outline).Transform(toLocal))
                ?.Add(at).Add(outline).Add(color).Add(text.UniqueId);
            canvas.SetMatrix(ToSkia(toLocal * ToDevice));
            if (outline > 0)
            {
                UseStroke(2 * outline);
            }

            canvas.DrawText(text, 0, 0, paint);
        }
    }

    /// <summary>Readies the canvas and the paint; null when nothing would show.</summary>
    private SKCanvas? Begin(Color color, bool smoothEdges = true)
    {
        if (Canvas is null || color.A * Opacity <= 0)
        {
            return null;
        }

        Canvas.SetMatrix(ToSkia(ToDevice));
        paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        paint.IsAntialias = smoothEdges;
        paint.BlendMode = Blend;
        paint.Style = SKPaintStyle.Fill;
        return Canvas;
    }

    /// <summary>
    /// Writes down a call in the record, with all that decides what it draws: its own inputs, the transform, fading,
    /// blending and the visible area. <paramref name="reach"/> is in the space of <see cref="Transform"/>; null for a
    /// call that draws nothing by itself.
    /// </summary>
    /// <returns>The record, to add the call's own inputs to; null when there is none.</returns>
    private FrameRecord? Note(int call, Rect? reach)
    {
        if (Record is null)
        {
            return null;
        }

        var m = ToDevice;
        return Record.Add(call).Add(m).Add(Opacity).Add((int)Blend).Add(Visible)
            .Reach(reach?.Transform(m).Intersect(Visible));
    }

    private void Note(Shape shape, float width, Color color) =>
        Note(8, shape.Bounds.Grow(width / 2))?.Add(width).Add(color).Add(shape.Version);

    private void UseStroke(float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    private PatternScope BeginPattern(Sprite pattern, Rect tile, Color tint, bool repeats = true)
    {
        var toLocal = PictureTo(pattern, tile);
        if (pattern.Picture.RasterFor(DensityOf(toLocal * ToDevice), Target) is not { } raster || Begin(tint) is not { } canvas)
        {
            return default;
        }

        using var placed = (repeats ? raster.Tiles : raster.Decal).WithLocalMatrix(ToSkia(PixelsToPicture(raster) * toLocal));
        Note(7, reach: null)?.Add(tile).Add(tint).Add(repeats ? 1 : 0).Add(raster.Image.UniqueId);
        using var filter = IsTinted(tint) ? SKColorFilter.CreateBlendMode(ToSkia(tint.WithAlpha(1)), SKBlendMode.Modulate) : null;
        (paint.Shader, paint.ColorFilter) = (placed, filter);
        return new PatternScope(canvas, paint);
    }

    /// <summary>Ends a clip.</summary>
    public readonly struct ClipScope : IDisposable
    {
        private readonly SKCanvas? canvas;

        internal ClipScope(SKCanvas? canvas) => (this.canvas = canvas)?.Save();

        public void Dispose() => canvas?.Restore();
    }

    private readonly record struct PatternScope(SKCanvas? Canvas, SKPaint? Paint) : IDisposable
    {
        public void Dispose()
        {
            Paint?.Shader = null;
            Paint?.ColorFilter = null;
        }
    }
}
