using SkiaSharp;

namespace Quillory.Engine;

// Drawing pictures: plain, nine-sliced, and many at once.
public sealed partial class DrawContext
{
    private const int BatchSize = 16;

    private readonly Batch single = new(1);
    private readonly Batch several = new(BatchSize);

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void Sprite(Sprite sprite, Color tint) => Sprite(sprite, sprite.Bounds, tint);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect area, Color tint)
    {
        var toDevice = PictureTo(sprite, area) * ToDevice;
        if (Shows(area, tint) && sprite.Picture.RasterFor(DensityOf(toDevice), Target) is { } raster)
        {
            var pixels = new Rect(0, 0, raster.Image.Width, raster.Image.Height);
            Blit(raster, pixels, PixelsToPicture(raster) * toDevice, tint, maySnap: true);
        }
    }

    /// <summary>Stretches only the middle of a sprite; its borders keep their size, or shrink together where they do not fit.</summary>
    public void Sliced(Sprite sprite, Rect area, Color tint, float borderScale = 1, bool hollow = false)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        var scale = Math.Min(borderScale, Math.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W)));
        if (!Shows(area, tint) || sprite.Picture.RasterFor(DensityOf(ToDevice) * scale, Target) is not { } raster)
        {
            return;
        }

        ReadOnlySpan<float> fromX = [0, border.X, size.X - border.Z, size.X], fromY = [0, border.W, size.Y - border.Y, size.Y];
        ReadOnlySpan<float> toX = [area.Min.X, area.Min.X + (border.X * scale), area.Max.X - (border.Z * scale), area.Max.X];
        ReadOnlySpan<float> toY = [area.Max.Y, area.Max.Y - (border.W * scale), area.Min.Y + (border.Y * scale), area.Min.Y];
        Matrix3x2.Invert(PixelsToPicture(raster), out var toPixels);
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            if (hollow && (x, y) == (1, 1))
            {
                continue;
            }

            // A picture that is all border still has a middle: the line where its halves meet.
            var from = new Rect(fromX[x], fromY[y], Math.Max(0.01f, fromX[x + 1] - fromX[x]), Math.Max(0.01f, fromY[y + 1] - fromY[y]));
            var to = new Rect(toX[x], toY[y], toX[x + 1] - toX[x], toY[y + 1] - toY[y]);
            if ((x, y) == (1, 1) && raster.FlatMiddle is { } flat)
            {
                Rectangle(Rect.Between(to.Min, to.Max), new Color(flat.Red / 255f * tint.R, flat.Green / 255f * tint.G, flat.Blue / 255f * tint.B, tint.A));
                continue;
            }

            var part = from.Intersect(raster.Area).Transform(toPixels);
            var placed = Matrix3x2.CreateTranslation(part.Min) * PixelsToPicture(raster) * Between(from, to);
            Blit(raster, part, placed * ToDevice, tint, maySnap: false);
        }
    }

    /// <summary>Draws many copies of a sprite in few calls. <paramref name="largest"/> is about the size of the largest copy.</summary>
    public void Copies(Sprite sprite, ReadOnlySpan<SpriteCopy> copies, float largest)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        if (copies.IsEmpty || sprite.Picture.RasterFor(DensityOf(ToDevice) * largest / side, Target) is not { } raster
            || Begin(Color.White, smoothEdges: false) is not { } canvas)
        {
            return;
        }

        if (Record is not null)
        {
            NoteCopies(copies, raster);
        }

        // Pictures have y down, so they are drawn in a mirrored space.
        canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * ToDevice));
        var center = ((sprite.Size / 2) - raster.Area.Min) * raster.Density;
        Array.Fill(several.Sources, SKRect.Create(raster.Image.Width, raster.Image.Height));
        for (var first = 0; first < copies.Length; first += BatchSize)
        {
            for (var i = 0; i < BatchSize; i++)
            {
                var copy = first + i < copies.Length ? copies[first + i] : default;
                several.Colors[i] = ToSkia(copy.Color);
                several.Places[i] = SKRotationScaleMatrix.CreateDegrees(
                    copy.Size / side / raster.Density, -copy.Rotation, copy.Position.X, -copy.Position.Y, center.X, center.Y);
            }

            canvas.DrawAtlas(raster.Image, several.Sources, several.Places, several.Colors, SKBlendMode.Modulate, Smooth, paint);
        }
    }

    /// <summary>Draws what lies of a sprite inside discs, which are given by the boxes around them.</summary>
    internal void SpriteInDiscs(Sprite sprite, List<Rect> discs, Color tint)
    {
        using var patterned = BeginPattern(sprite, sprite.Bounds, tint, repeats: false);
        if (patterned.Canvas is not { } canvas)
        {
            return;
        }

        foreach (var disc in discs)
        {
            Note(9, disc)?.Add(disc);
            canvas.DrawOval(ToSkia(disc), paint);
        }
    }

    private static bool IsTinted(Color tint) => tint is not { R: >= 1, G: >= 1, B: >= 1 };

    private static float DensityOf(Matrix3x2 m) => Math.Max(1e-3f, Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)));

    private static Matrix3x2 Between(Rect from, Rect to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);

    private static Matrix3x2 PictureTo(Sprite sprite, Rect area) =>
        Between(new Rect(Vector2.Zero, sprite.Size), new Rect(area.Min.X, area.Max.Y, area.Width, -area.Height));

    private static Matrix3x2 PixelsToPicture(Raster raster) => Between(new Rect(0, 0, raster.Image.Width, raster.Image.Height), raster.Area);

    private bool Shows(Rect area, Color tint) =>
        tint.A * Opacity > 0 && area.Transform(ToDevice) is { Width: > 0.5f, Height: > 0.5f } device && device.Overlaps(Visible);

    /// <summary>Draws a part of a raster; <paramref name="toDevice"/> places that part's own top left corner.</summary>
    private void Blit(Raster raster, Rect part, Matrix3x2 toDevice, Color tint, bool maySnap)
    {
        if (part.IsEmpty || Begin(tint, smoothEdges: false) is not { } canvas)
        {
            return;
        }

        // Pixel for pixel needs no filtering, which is both sharper and much faster in software.
        var drift = Vector2.TransformNormal(part.Size, toDevice) - part.Size;
        var snaps = maySnap && Math.Abs(toDevice.M12) < 1e-4f && Math.Abs(drift.X) < 0.6f && Math.Abs(drift.Y) < 0.6f;
        var placed = snaps ? Matrix3x2.CreateTranslation(Vector2.Round(toDevice.Translation + new Vector2(0.01f))) : toDevice;
        Record?.Add(10).Add(placed).Add(part).Add(tint).Add(Opacity).Add((int)Blend).Add(Visible).Add(raster.Image.UniqueId)
            .Reach(new Rect(Vector2.Zero, part.Size).Transform(placed).Intersect(Visible));
        canvas.SetMatrix(ToSkia(placed));
        var sampling = snaps ? SKSamplingOptions.Default : Smooth;
        if (IsTinted(tint))
        {
            // A batch of one, because a tint by colour filter would allocate and is slower.
            (single.Sources[0], single.Places[0], single.Colors[0]) = (ToSkia(part), SKRotationScaleMatrix.Identity, ToSkia(tint.WithAlpha(1)));
            canvas.DrawAtlas(raster.Image, single.Sources, single.Places, single.Colors, SKBlendMode.Modulate, sampling, paint);
        }
        else
        {
            canvas.DrawImage(raster.Image, ToSkia(part), SKRect.Create(part.Width, part.Height), sampling, paint);
        }
    }

    private void NoteCopies(ReadOnlySpan<SpriteCopy> copies, Raster raster)
    {
        var record = Note(11, reach: null)!.Add(raster.Image.UniqueId);
        var m = ToDevice;
        foreach (var copy in copies)
        {
            // A copy turns about its middle, so a square of its longer side's diagonal holds it at any angle.
            record.Add(copy.Position).Add(copy.Size).Add(copy.Rotation).Add(copy.Color)
                .Reach(Rect.Around(copy.Position, new(copy.Size * 1.42f)).Transform(m).Intersect(Visible));
        }
    }

    private sealed class Batch(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[size];

        public SKColor[] Colors { get; } = new SKColor[size];
    }
}
