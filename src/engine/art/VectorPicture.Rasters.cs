using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillory.Engine;

// A picture is rasterised at the size it is seen at. While that size changes, the nearest raster stands in
// and a better one is made on another thread. Once the size has stood for a while, it gets a raster of its own, as it
// would have had if it had been seen at that size first: after a window's resize, and after a tween.
internal sealed partial class VectorPicture : RasterCache.IHolder
{
    private const float TooCoarse = 0.92f;
    private const float FarTooCoarse = 0.7f;
    private const float TooFine = 1.7f;
    private const float LeastDensity = 0.02f;
    private const float SmallSide = 256;
    private const float LongestSide = 4096;

    // A quarter of a second at the full frame rate. A resize by hand or a tween changes the size in every frame.
    private const int StandingFrames = 15;

    private readonly List<Raster> rasters = [];
    private readonly (float Density, int Since, int Last)[] wishes = new (float, int, int)[4];
    private int wishCount;
    private int rastersMade;
    private volatile bool refining;

    public bool IsReady => rasters.Count > 0 || survey is { Content.IsEmpty: true };

    /// <summary>How many times it has been rasterised.</summary>
    public int RastersMade => rastersMade;

    public Raster? RasterFor(float density, DrawTarget target)
    {
        if (Surveyed.Content.IsEmpty)
        {
            return null;
        }

        density = Math.Min(density, DensityLimit(target));
        var best = Nearest(density, target);
        if (best is null || (!target.IsLive && !Suits(best, density)))
        {
            best = Rasterise(FirstDensity(density, target));
        }
        else if (!refining && Better(best, density, target) is { } better)
        {
            Refine(better);
        }

        if (target.Gpu is { } gpu)
        {
            best.MoveToCard(gpu);
        }

        best.LastUsed = RasterCache.Frame;
        return best;
    }

    /// <summary>Makes a first raster ahead of need.</summary>
    public void Prefetch(float density, DrawTarget target)
    {
        if (!IsReady && !Surveyed.Content.IsEmpty)
        {
            Rasterise(Math.Clamp(density, LeastDensity, Math.Max(LeastDensity, DensityLimit(target))));
        }
    }

    /// <summary>Saves the raster used last from being freed, and answers whether the picture is ready.</summary>
    public bool Keep()
    {
        lock (rasters)
        {
            Raster? latest = null;
            foreach (var raster in rasters)
            {
                latest = latest is null || raster.LastUsed > latest.LastUsed ? raster : latest;
            }

            latest?.LastUsed = RasterCache.Frame;
            return IsReady;
        }
    }

    public bool Release(int frame)
    {
        lock (rasters)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i].LastUsed < frame)
                {
                    rasters[i].Dispose();
                    rasters.RemoveAt(i);
                }
            }

            if (rasters.Count > 0 || refining)
            {
                return false;
            }
        }

        ForgetCommands();
        return true;
    }

    private static bool Suits(Raster raster, float density) => raster.Density >= density * TooCoarse && raster.Density <= density * TooFine;

    /// <summary>The density of a raster to make on another thread, or null while the one at hand will do.</summary>
    private float? Better(Raster best, float density, DrawTarget target)
    {
        if (Near(best.Density, density))
        {
            return null;
        }

        var frames = FramesWanted(density);
        if (!Suits(best, density))
        {
            return frames > 0 || best.Density < density * FarTooCoarse ? density : null;
        }

        // One that only suits would stay up to 1.7 times too fine or a little too coarse for as long as the size stands:
        // the raster that a window made before its resize, or the last one made while a tween went on.
        return target.IsLive && frames >= StandingFrames ? density : null;
    }

    private static bool Near(float density, float wanted) => Math.Abs(density - wanted) <= wanted * 0.005f;

    /// <summary>What first shows up tiny is most often about to grow, so it starts no smaller than a button.</summary>
    private float FirstDensity(float density, DrawTarget target)
    {
        var grown = Math.Min(target.Scale, SmallSide / Math.Max(Size.X, Size.Y));
        return target.IsLive && density < grown / TooFine ? grown : density;
    }

    /// <summary>Deep zooms would ask for huge rasters. Backgrounds are soft anyway and get the smaller allowance.</summary>
    private float DensityLimit(DrawTarget target)
    {
        var size = Surveyed.Content.Size;
        var pixels = Screen.Width * Screen.Height * target.Scale * target.Scale * (Surveyed.IsOpaque ? 1.5f : 3);
        return Math.Min(MathF.Sqrt(pixels / (size.X * size.Y)), LongestSide / Math.Max(size.X, size.Y));
    }

    private Raster? Nearest(float density, DrawTarget target)
    {
        lock (rasters)
        {
            // One that has just come in waits for the next frame, unless there is no other.
            return Best(readyNow: true) ?? Best(readyNow: false);
        }

        Raster? Best(bool readyNow)
        {
            Raster? best = null;
            foreach (var raster in rasters)
            {
                if ((target.IsLive || !raster.IsOnCard) && (!readyNow || raster.UsableFrom <= RasterCache.Frame)
                    && (best is null || Misfit(raster) < Misfit(best)))
                {
                    best = raster;
                }
            }

            return best;
        }

        // Too coarse looks worse than too fine.
        float Misfit(Raster raster) => raster.Density >= density ? (raster.Density / density) - 1 : 8 * ((density / raster.Density) - 1);
    }

    /// <summary>In how many frames in a row before this one about the same density was wanted.</summary>
    private int FramesWanted(float density)
    {
        var frame = RasterCache.Frame;
        for (var i = 0; i < wishes.Length; i++)
        {
            ref var wish = ref wishes[i];
            if (Math.Abs(wish.Density - density) < density * 0.002f)
            {
                wish.Since = wish.Last < frame - 1 ? frame : wish.Since;
                wish.Last = frame;
                return frame - wish.Since;
            }
        }

        wishes[wishCount++ % wishes.Length] = (density, frame, frame);
        return 0;
    }

    private void Refine(float density)
    {
        refining = true;
        Task.Run(() =>
        {
            // A frame is written down and then drawn, and the two must use one raster: one that came in between would
            // be drawn only where the frame changed, beside the old one everywhere else. So it waits for a frame's end.
            var raster = Rasterise(density, usableFrom: int.MaxValue);
            RasterCache.AfterFrame(() => (raster.UsableFrom, refining) = (RasterCache.Frame, false));
        });
    }

    private Raster Rasterise(float density, int usableFrom = 0)
    {
        // On a pixel grid that starts at the frame's corner, so that the layers of one character stay aligned.
        var opaque = Surveyed.IsOpaque;
        var min = opaque ? Vector2.Zero : Vector2.Round(Painted.Min * density, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = opaque ? Vector2.Round(Size * density) : Vector2.Round(Painted.Max * density, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var whole = Vector2.Round((Size * density) - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Max(Vector2.Min(max, whole), Vector2.One));
        var area = opaque ? new Rect(Vector2.Zero, Size) : Rect.Between(min / density, max / density);
        using var bitmap = Render(
            area with { Min = area.Min + Frame.Min }, (int)(max.X - min.X), (int)(max.Y - min.Y), opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        bitmap.SetImmutable();
        var raster = new Raster(SKImage.FromBitmap(bitmap), area, density) { UsableFrom = usableFrom, FlatMiddle = FlatMiddleOf(bitmap, area, density) };
        lock (rasters)
        {
            rasters.Add(raster);
        }

        RasterCache.Track(this);
        Interlocked.Increment(ref rastersMade);
        return raster;
    }

    /// <summary>The one colour of a nine-slice picture's middle and a texel around it, where it is one opaque colour.</summary>
    private SKColor? FlatMiddleOf(SKBitmap bitmap, Rect area, float density)
    {
        var border = Header.Border;
        var middle = Rect.Between(new Vector2(border.X, border.W), Size - new Vector2(border.Z, border.Y));
        if (border == default || middle.IsEmpty || !area.Contains(middle.Min) || !area.Contains(middle.Max))
        {
            return null;
        }

        var first = Vector2.Max(Vector2.Round((middle.Min - area.Min) * density, MidpointRounding.ToNegativeInfinity) - Vector2.One, Vector2.Zero);
        var last = Vector2.Min(Vector2.Round((middle.Max - area.Min) * density, MidpointRounding.ToPositiveInfinity) + Vector2.One, new(bitmap.Width, bitmap.Height));
        var stride = bitmap.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = ((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
        var colour = pixels[(top * stride) + left];
        for (var y = top; y < bottom; y++)
        {
            if (pixels.Slice((y * stride) + left, right - left).IndexOfAnyExcept(colour) >= 0)
            {
                return null;
            }
        }

        return bitmap.GetPixel(left, top) is { Alpha: byte.MaxValue } flat ? flat : null;
    }
}
