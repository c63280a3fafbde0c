using System.Diagnostics;
using Quillory.Desktop;
using SkiaSharp;

namespace Quillory.Workbench;

/// <summary>
/// What the window costs when it draws one full-screen picture and no game, the yardstick of the frame budgets; and
/// what an opening of its own costs, the yardstick of the opening budgets. It draws on whatever path the window chose,
/// as the games do.
/// </summary>
/// <param name="Median">The median frame.</param>
/// <param name="Opening">The quickest of a few openings.</param>
/// <param name="ProcessorMs">The whole process's processor time in a frame, all threads, as a mean.</param>
internal sealed record Floor(Timing Median, double FirstFrameMs, double MemoryMb, Timing Opening, double ProcessorMs)
{
    private const int WarmUpFrames = 60;
    private const int FramesTimed = 400;

    // An opening of the floor's own: pictures drawn on every core, as a game's art is rasterised when it opens, and
    // then shown. The frame alone slows far more under load than an opening does, so it cannot measure openings.
    private const int OpeningPictures = 48;
    private const int PictureSize = 256;
    private const int ShapesPerPicture = 32;
    private const int Openings = 5;

    /// <param name="untilWindow">How long the process had worked when its window was open.</param>
    public static Floor Measure(GameWindow window, WindowSize size, TimeSpan untilWindow)
    {
        var clock = Stopwatch.StartNew();
        using var picture = MakePicture(size);
        window.Show(Draw(picture));
        var firstFrame = untilWindow + clock.Elapsed;
        var (median, processor) = Frames(window, picture);
        return new(median, firstFrame.TotalMilliseconds, Figures.MemoryMb, Open(window), processor);
    }

    /// <summary>The frame and the opening measured afresh, as the load on the machine changes through a run.</summary>
    public Floor Again(GameWindow window, WindowSize size)
    {
        using var picture = MakePicture(size);
        var (median, processor) = Frames(window, picture);
        return this with { Median = median, Opening = Open(window), ProcessorMs = processor };
    }

    /// <summary>
    /// The quicker frame and the quicker opening of two samples, one taken just before a game and one just after: a
    /// burst of load during one of them does not loosen the game's budgets, and a game is never judged against a quiet
    /// moment long before or after it, as the quietest sample of a long run is quicker than any one game's neighbours.
    /// </summary>
    public Floor Quieter(Floor other) => this with
    {
        Median = Median.Quicker(other.Median),
        Opening = Opening.Quicker(other.Opening),
        ProcessorMs = Math.Min(ProcessorMs, other.ProcessorMs),
    };

    /// <summary>The quickest of a few openings.</summary>
    private static Timing Open(GameWindow window)
    {
        var quickest = new Timing(double.MaxValue, double.MaxValue);
        for (var time = 0; time < Openings; time++)
        {
            var (clock, queued) = (Stopwatch.StartNew(), Posix.QueuedMilliseconds);
            var pictures = new SKImage[OpeningPictures];
            Parallel.For(0, OpeningPictures, index => pictures[index] = Vectors(index));
            window.DropEvents();
            window.Show((canvas, area) =>
            {
                var columns = (int)MathF.Ceiling(MathF.Sqrt(OpeningPictures));
                var side = area.Width / columns;
                for (var index = 0; index < OpeningPictures; index++)
                {
                    canvas.DrawImage(pictures[index], SKRect.Create(index % columns * side, index / columns * side, side, side), new SKSamplingOptions(SKFilterMode.Linear));
                }
            });
            var took = clock.Elapsed.TotalMilliseconds;
            quickest = quickest.Quicker(new(took, took - (Posix.QueuedMilliseconds - queued)));
            foreach (var picture in pictures)
            {
                picture.Dispose();
            }
        }

        return quickest;
    }

    /// <summary>Smooth shapes of many colours, the same every time.</summary>
    private static SKImage Vectors(int seed)
    {
        var random = new Random(seed);
        using var surface = SKSurface.Create(new SKImageInfo(PictureSize, PictureSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        for (var shape = 0; shape < ShapesPerPicture; shape++)
        {
            paint.Color = new SKColor((uint)random.Next() | 0x80000000);
            using var builder = new SKPathBuilder();
            builder.MoveTo(random.Next(PictureSize), random.Next(PictureSize));
            for (var point = 0; point < 3; point++)
            {
                builder.CubicTo(random.Next(PictureSize), random.Next(PictureSize), random.Next(PictureSize), random.Next(PictureSize), random.Next(PictureSize), random.Next(PictureSize));
            }

            builder.Close();
            using var path = builder.Detach();
            surface.Canvas.DrawPath(path, paint);
        }

        return surface.Snapshot();
    }

    /// <returns>The median frame, and the mean processor time of the whole process in a frame.</returns>
    private static (Timing Median, double ProcessorMs) Frames(GameWindow window, SKImage picture)
    {
        var draw = Draw(picture);
        var clock = new Stopwatch();
        List<FrameCost> frames = [];
        var processor = 0.0;
        for (var frame = 0; frame < WarmUpFrames + FramesTimed; frame++)
        {
            processor = frame == WarmUpFrames ? Posix.ProcessorMilliseconds : processor;
            var queued = Posix.QueuedMilliseconds;
            clock.Restart();
            window.DropEvents();
            window.Show(draw);
            var took = clock.Elapsed.TotalMilliseconds;
            frames.Add(new(took, Posix.QueuedMilliseconds - queued, 0, 0, 0));
        }

        return (Timing.Percentile(frames[WarmUpFrames..], 50), (Posix.ProcessorMilliseconds - processor) / FramesTimed);
    }

    private static Action<SKCanvas, Rect> Draw(SKImage picture) => (canvas, area) =>
        canvas.DrawImage(picture, SKRect.Create(area.Width, area.Height), new SKSamplingOptions(SKFilterMode.Linear));

    private static SKImage MakePicture(WindowSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.LightPink);
        return surface.Snapshot();
    }
}
