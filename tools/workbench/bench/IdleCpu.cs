using System.Diagnostics;
using Quillory.Desktop;

namespace Quillory.Workbench;

/// <summary>
/// What a screen left alone costs: the game runs on the real clock in the desktop's own loop, as it does for a child,
/// and the processor time of the whole process, all threads, is taken as a share of one core.
/// </summary>
internal static class IdleCpu
{
    public static readonly TimeSpan Span = TimeSpan.FromSeconds(20);

    // A screen lets go of what it took to prepare once it has stood two seconds on the real clock, and the sound device
    // opens when the loop starts; neither is what a screen left alone costs.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>Hands the launch to the desktop's loop for the span, and returns the share of one core that it used.</summary>
    /// <param name="everyFrame">Draws the whole frame on every pass, as the loop once did.</param>
    public static double Measure(App app, GameWindow window, bool everyFrame = false)
    {
        window.DrawsEveryFrame = everyFrame;
        HandOver(app, Settling);
        var share = HandOver(app, Span);
        window.DrawsEveryFrame = false;
        return share;
    }

    /// <summary>Runs the desktop's loop for a span, and answers the share of one core that it used.</summary>
    public static double HandOver(App app, TimeSpan span)
    {
        using var signals = new QuitSignals();
        using var stop = new Timer(_ => signals.Request(), null, span, Timeout.InfiniteTimeSpan);
        var (cpu, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
        ((WindowHost)app.Host).HandOver(app.Runtime, signals);
        return (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
    }
}
