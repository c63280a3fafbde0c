using SkiaSharp;

namespace Quillory.Engine;

/// <summary>
/// A picture of the things at the bottom of the frame that have stood still while others moved over them, so that an
/// area drawn again costs one copy and what lies above, not the whole stack of pictures.
/// </summary>
internal sealed class StillLayers : IDisposable
{
    // Once this many changed frames in a row have left the same things at the bottom alone, those are drawn once.
    private const int SteadyFrames = 10;

    // A picture that still serves is drawn again over more things only once they have stood still this long: a hint
    // that passes over a thing every second or so would otherwise have the whole picture drawn again each time.
    private const int SteadyFramesToGrow = 60;

    // A picture of fewer things saves too little to be worth its memory.
    private const int FewestThings = 2;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly FrameRecord holds = new();
    private SKImage? picture;
    private Rect pixels;
    private readonly int[] recent = new int[SteadyFramesToGrow];
    private int seen;
    private int unused;

    /// <summary>How many things at the bottom of a frame the picture shows; 0 when it cannot stand in for them.</summary>
    public int Covers(FrameRecord frame, Rect pixels) =>
        picture is not null && this.pixels == pixels && frame.SameStart(holds) == holds.Count ? holds.Count : 0;

    /// <summary>
    /// Notes a frame drawn in part: how many things at its bottom were as in the frame before, and how many the
    /// picture covers. Answers how many things a new picture should hold, where the last frames have all left more
    /// than that alone; otherwise 0. A picture that stopped serving is kept for a while, since what changed under it
    /// may come back as it was, as an eye opens again after a blink.
    /// </summary>
    public int Consider(int unchanged, int covered)
    {
        recent[seen++ % recent.Length] = unchanged;
        unused = covered > 0 ? 0 : unused + 1;
        if (picture is not null && unused is > 0 and < SteadyFrames)
        {
            return 0;
        }

        var least = LeastOfLast(covered > 0 ? SteadyFramesToGrow : SteadyFrames);
        return least >= FewestThings && least > covered ? least : 0;
    }

    /// <summary>The fewest things left alone in any of the last frames noted, or 0 before that many were.</summary>
    private int LeastOfLast(int frames)
    {
        if (seen < frames)
        {
            return 0;
        }

        var least = int.MaxValue;
        for (var back = 1; back <= frames; back++)
        {
            least = Math.Min(least, recent[(seen - back) % recent.Length]);
        }

        return least;
    }

    /// <summary>Draws the first things of a frame into a new picture.</summary>
    /// <param name="draw">Draws the frame's things up to the count given into the canvas, within the pixels given.</param>
    public void Take(FrameRecord frame, int things, Rect pixels, GRContext? gpu, Action<SKCanvas, Rect> draw)
    {
        Dispose();
        var size = new SKImageInfo((int)MathF.Ceiling(pixels.Width), (int)MathF.Ceiling(pixels.Height), gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(size) : SKSurface.Create(gpu, false, size);
        if (surface is null)
        {
            return;
        }

        draw(surface.Canvas, new Rect(Vector2.Zero, pixels.Size));
        picture = surface.Snapshot();
        this.pixels = pixels;
        holds.CopyStart(frame, things);
    }

    /// <summary>Copies the picture into the canvas, where its clip lets it; only where it covers the frame's bottom.</summary>
    public void Show(SKCanvas canvas)
    {
        if (picture is not null)
        {
            canvas.DrawImage(picture, pixels.Min.X, pixels.Min.Y, SKSamplingOptions.Default, Copy);
        }
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
        holds.Clear();
        (seen, unused) = (0, 0);
    }
}
