using System.Diagnostics;
using Quillory.Desktop;
using SkiaSharp;

namespace Quillory.Workbench;

/// <summary>What the window costs when it draws one full-screen picture and no game: the yardstick of every budget.</summary>
internal sealed record Floor(double MedianMs, double FirstFrameMs, double MemoryMb)
{
    private const int WarmUpFrames = 60;
    private const int Frames = 400;

    /// <param name="untilWindow">How long the process had worked when its window was open.</param>
    public static Floor Measure(GameWindow window, WindowSize size, TimeSpan untilWindow)
    {
        var clock = Stopwatch.StartNew();
        using var picture = MakePicture(size);
        window.Show(Draw(picture));
        var firstFrame = untilWindow + clock.Elapsed;
        return new(MedianFrame(window, picture), firstFrame.TotalMilliseconds, Figures.MemoryMb);
    }

    /// <summary>
    /// Measures the frame again and keeps the lower: a burst of load on the machine slows the floor as much as the game,
    /// so it is taken afresh before each game, and the quietest moment stands for all.
    /// </summary>
    public Floor Again(GameWindow window, WindowSize size)
    {
        using var picture = MakePicture(size);
        return this with { MedianMs = Math.Min(MedianMs, MedianFrame(window, picture)) };
    }

    private static double MedianFrame(GameWindow window, SKImage picture)
    {
        var draw = Draw(picture);
        var clock = new Stopwatch();
        List<double> times = [];
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            clock.Restart();
            window.DropEvents();
            window.Show(draw);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return Figures.Percentile(times.Skip(WarmUpFrames), 50);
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
