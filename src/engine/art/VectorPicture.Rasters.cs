using SkiaSharp;

namespace Quillory.Engine;

// A picture is rasterised at the size it is seen at. While that size changes, the nearest raster stands in
// and a better one is made on another thread. Once a window of a new size has stood still, what it shows is made
// again as a window opened at that size would have made it.
internal sealed partial class VectorPicture : RasterCache.IHolder
{
    private const float TooCoarse = 0.92f;
    private const float FarTooCoarse = 0.7f;
    private const float TooFine = 1.7f;
    private const float LeastDensity = 0.02f;
    private const float SmallSide = 256;
    private const float LongestSide = 4096;

    private readonly List<Raster> rasters = [];
    private readonly (float Density, int Frame)[] wishes = new (float, int)[4];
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
            best = Rasterise(FirstDensity(density, target), target.Scale);
        }
        else if (!refining && Better(best, density, target) is { } better)
        {
            Refine(better, target.Scale);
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
            Rasterise(Math.Clamp(density, LeastDensity, Math.Max(LeastDensity, DensityLimit(target))), target.Scale);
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
        if (Fits(best, density, target))
        {
            return null;
        }

        // Once the window has stood, a raster made at another scale only stands in: drawn from, it would stay softer,
        // or coarser, than in a window that opened at this size, however long that stood. The first one made for this
        // scale is made at once, as a fresh window would make it; any more are made as in a fresh window.
        if (target.HasSettled && !HasRasterFor(target.Scale))
        {
            return FirstDensity(density, target);
        }

        return HasSettled(density) || best.Density < density * FarTooCoarse ? density : null;
    }

    /// <summary>A raster made at another scale fits a window that has stood only where it has just the density wanted.</summary>
    private static bool Fits(Raster raster, float density, DrawTarget target) => Suits(raster, density)
        && (!target.HasSettled || IsFor(raster, target.Scale) || Near(raster.Density, density));

    /// <summary>A window whose size changed by less than this does not have its art made again.</summary>
    private static bool IsFor(Raster raster, float scale) => Near(raster.Scale, scale);

    private static bool Near(float value, float wanted) => Math.Abs(value - wanted) <= wanted * 0.005f;

    /// <summary>What first shows up tiny is most often about to grow, so it starts no smaller than a button.</summary>
    private float FirstDensity(float density, DrawTarget target)
    {
        var grown = Math.Min(target.Scale, SmallSide / Math.Max(Size.X, Size.Y));
        return target.IsLive && density < grown / TooFine ? grown : density;
    }

    private bool HasRasterFor(float scale)
    {
        lock (rasters)
        {
            return rasters.Exists(raster => IsFor(raster, scale));
        }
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

    /// <summary>The same density was wanted in an earlier frame too.</summary>
    private bool HasSettled(float density)
    {
        foreach (var wish in wishes)
        {
            if (Math.Abs(wish.Density - density) < density * 0.002f)
            {
                return wish.Frame != RasterCache.Frame;
            }
        }

        wishes[wishCount++ % wishes.Length] = (density, RasterCache.Frame);
        return false;
    }

    private void Refine(float density, float scale)
    {
        refining = true;
        Task.Run(() =>
        {
            // A frame is written down and then drawn, and the two must use one raster: one that came in between would
            // be drawn only where the frame changed, beside the old one everywhere else. So it waits for a frame's end.
            var raster = Rasterise(density, scale, usableFrom: int.MaxValue);
            RasterCache.AfterFrame(() => (raster.UsableFrom, refining) = (RasterCache.Frame, false));
        });
    }

    /// <param name="scale">The device pixels to a screen unit of what it is made for.</param>
    private Raster Rasterise(float density, float scale, int usableFrom = 0)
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
        var raster = new Raster(SKImage.FromBitmap(bitmap), area, density) { Scale = scale, UsableFrom = usableFrom };
        lock (rasters)
        {
            rasters.Add(raster);
        }

        RasterCache.Track(this);
        Interlocked.Increment(ref rastersMade);
        return raster;
    }
}
