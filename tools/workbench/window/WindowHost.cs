using System.Diagnostics;
using Quillory.Desktop;

namespace Quillory.Workbench;

/// <summary>
/// Shows a scripted launch in a window. Every frame is a sixtieth of a second of game time, however long it takes,
/// so a player does just what it does headless.
/// </summary>
public sealed class WindowHost(GameWindow window, string dataDirectory, int seed) : IPlayHost
{
    private readonly Stopwatch sinceHandOver = new();
    private long frames;

    public string DataDirectory => dataDirectory;

    public int Seed => seed;

    public double Now => ((double)frames / RefreshRate) + sinceHandOver.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public int RefreshRate => 60;

    public bool Verbose => false;

    public bool IsDeterministic => !sinceHandOver.IsRunning;

    /// <summary>Keeps the frames to the pace of real play; without one they run flat out.</summary>
    public FrameLimiter? Limiter { get; init; }

    /// <summary>Told what each frame cost. What the scripted player does between frames is not in it.</summary>
    public Action<FrameCost>? Measured { get; init; }

    public void Frame(Runtime runtime)
    {
        var (processor, queued) = (Posix.ProcessorMilliseconds, Posix.QueuedMilliseconds);
        var (startedAt, allocated, allThreads) =
            (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes());
        if (window.DropEvents())
        {
            throw new PlayException("The window was closed.");
        }

        frames++;
        runtime.Frame();
        window.ShowGame();
        var (took, bytes, allBytes) =
            (Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, GC.GetTotalAllocatedBytes() - allThreads);
        Measured?.Invoke(new(took, Posix.QueuedMilliseconds - queued, bytes, allBytes, Posix.ProcessorMilliseconds - processor));
        Limiter?.Wait(RefreshRate);
    }

    /// <summary>Gives the running game to the person at the mouse, on the real clock, until the window is closed.</summary>
    public void HandOver(Runtime runtime)
    {
        using var signals = new QuitSignals();
        HandOver(runtime, signals);
    }

    /// <summary>The same, until the window is closed or the signals ask it to stop.</summary>
    public void HandOver(Runtime runtime, QuitSignals signals)
    {
        sinceHandOver.Start();
        DesktopApp.Play(window, runtime, signals);
    }

    public void Dispose()
    {
    }
}
