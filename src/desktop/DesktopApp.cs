using System.Diagnostics;

namespace Quillory.Desktop;

/// <summary>One launch on the desktop, from the opening of the window to the last save.</summary>
public static class DesktopApp
{
    // While nobody plays, what still moves is a hint or a pulse, which at this rate still reads as motion, for a quarter
    // of the cost: with software OpenGL, a frame that changes costs about a millisecond of the processor however small
    // the change. The first input ends the rest at once and brings the full rate back with the next frame.
    private const double RestingFrameRate = 15;

    /// <exception cref="StartupException">The data folder is in use, or there is no display.</exception>
    public static void Run(Options options, Func<AppDefinition> app)
    {
        // The first picture waits for the slowest of three things, which go side by side from the start: the SVG
        // reader's first use, the game's start up to its first scene, and the window with its graphics driver.
        Heap.Prepare();
        var renderer = DrawingChoice.MustAsk ? OpenGlProbe.Start() : null;
        Task.Run(Art.WarmUp);
        Task.Run(Json.WarmUp);
        var defining = Task.Run(app);
        Task.Run(DiagnosticsListener.Unlist);
        using var signals = new QuitSignals();
        var setAside = new List<string>();
        using var claim = Claim(options.DataDirectory, out var maySave, setAside.Add);

        // The engine is made while SDL opens the display; the game starts once there is one.
        var refreshRate = 0;
        var host = new DesktopHost(options, () => refreshRate, maySave);
        var making = Task.Run(() => new Runtime(host, defining.GetAwaiter().GetResult()));
        VideoSystem.Start();
        refreshRate = VideoSystem.RefreshRate;
        var size = options.Size ?? VideoSystem.FittingWindow;
        var scale = size.Picture.Height * VideoSystem.PixelDensity / Screen.Height;
        var starting = Task.Run(() => Start(making.GetAwaiter().GetResult(), scale));
        using var window = new GameWindow(size, renderer);
        window.ShowBlank();
        using var runtime = starting.GetAwaiter().GetResult();
        setAside.ForEach(line => Log.Always(LogLevel.Warning, line));
        Log.Info($"Drawing with {window.Description} at {window.RefreshRate} Hz: {window.Reason}");
        Play(window, runtime, signals);
    }

    /// <summary>
    /// Keeps other copies of the game off a data folder until the claim is disposed. A folder that cannot be claimed
    /// is played without saving, and the console says so.
    /// </summary>
    /// <param name="report">Told when something in place of the lock file was set aside, for the log.</param>
    /// <exception cref="StartupException">Another copy has the folder.</exception>
    public static IDisposable? Claim(string dataDirectory, out bool maySave, Action<string>? report = null)
    {
        if (!new DataFolder(dataDirectory).TryLock(out var claim, out var trouble, report))
        {
            throw new StartupException($"another copy is already running on {dataDirectory}");
        }

        maySave = claim is not null;
        if (!maySave)
        {
            Console.Error.WriteLine($"quillory: cannot claim {dataDirectory} ({trouble}), so nothing will be saved");
        }

        return claim;
    }

    /// <summary>
    /// Runs frames until the window is closed, the game quits or the process is told to stop. After a frame that showed
    /// nothing new, the loop sleeps until there is input or until something timed is due.
    /// </summary>
    public static void Play(GameWindow window, Runtime runtime, QuitSignals signals)
    {
        ShowNextFrame(window, runtime);
        Log.Info($"First picture {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the start");

        // Finding a sound device can take a while, so it comes after the first picture.
        using var sound = new SoundDevice();
        var limiter = new FrameLimiter();
        while (!runtime.QuitRequested && !signals.Received)
        {
            window.DeliverEvents(runtime);
            if (!runtime.IsPaused)
            {
                var rest = ShowNextFrame(window, runtime) ? 0 : runtime.SecondsUntilDue();
                var restFrom = Stopwatch.GetTimestamp();
                var rate = FrameRate(window.RateLimit(Screen.TargetFrameRate), Ambient.Resting);
                if (Ambient.Resting)
                {
                    window.AwaitEvent(limiter.Rest(rate));
                }
                else
                {
                    limiter.Wait(rate);
                }

                window.AwaitEvent(rest - Stopwatch.GetElapsedTime(restFrom).TotalSeconds);
            }
        }
    }

    /// <summary>The rate that the loop keeps to: the window's, and no more than the resting rate while the scene rests.</summary>
    internal static double FrameRate(double windowRate, bool resting) => resting ? Math.Min(windowRate, RestingFrameRate) : windowRate;

    private static Runtime Start(Runtime runtime, float scale)
    {
        runtime.Start();
        runtime.Frame();

        // The first scene's art is rasterised at the window's size while the window opens.
        runtime.Guard(() => runtime.Display.Prepare(scale));
        return runtime;
    }

    private static bool ShowNextFrame(GameWindow window, Runtime runtime)
    {
        runtime.Frame();
        window.VerticalSync = Screen.VerticalSync;
        window.KeepAwake = Screen.KeepAwake;
        return window.ShowGame();
    }
}
