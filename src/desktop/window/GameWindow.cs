using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>The native window. It shows the game's portrait screen between soft side bars, at the display's full density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int RestMilliseconds = 100;

    // A screen that has stood this long is let go of what it took to prepare.
    private const double SettledSeconds = 2;

    // Some drivers promise vertical sync and do not wait. A cap just above the display's rate only ever slows those.
    private const double SyncedRateCap = 1.02;

    private static readonly SKColor BarColor = new(0xF1, 0xE6, 0xFA);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly Stopwatch sinceSceneShown = new();
    private readonly Stopwatch sinceOpened = Stopwatch.StartNew();
    private readonly WindowSight sight = new();
    private bool? syncWanted;
    private bool synced;
    private int stageShown;
    private bool settled;
    private bool gameOnCanvas;

    /// <param name="size">Null for a size that fits the display.</param>
    /// <param name="renderer">The answer of an <see cref="OpenGlProbe"/> started early; otherwise the window starts one when it needs it.</param>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(WindowSize? size, Task<string?>? renderer = null)
    {
        Heap.Prepare();
        VideoSystem.Start();
        var opening = size ?? VideoSystem.FittingWindow;
        var wanted = DrawingChoice.Wanted();
        var reason = $"{DrawingChoice.Setting} asks for it";
        var probed = DrawingChoice.MustAsk ? (renderer ?? OpenGlProbe.Start()).GetAwaiter().GetResult() : null;
        if (wanted == Drawing.Automatic && !DrawingChoice.MayHaveGraphicsDriver)
        {
            (wanted, reason) = (Drawing.Software, "OpenGL would draw on the processor as well: there is no graphics device");
        }
        else if (probed is not null && (probed.Length == 0 || DrawingChoice.RunsOnProcessor(probed)))
        {
            reason = probed.Length == 0 ? "there is no OpenGL" : $"OpenGL would draw on the processor as well: {probed}";
            wanted = Drawing.Software;
        }

        surface = wanted == Drawing.Software ? OpenSoftware(opening, out window) : Open(opening, wanted, out window, ref reason);
        Reason = reason;
        SDL_SetWindowMinimumSize(window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_StartTextInput(window);
    }

    /// <summary>What draws the frames, for the log.</summary>
    public string Description => surface.Description;

    /// <summary>Why it is what draws the frames, for the log.</summary>
    public string Reason { get; }

    public int RefreshRate => VideoSystem.RefreshRateOf(SDL_GetDisplayForWindow(window));

    /// <summary>Whether showing a frame should wait for the display.</summary>
    public bool VerticalSync
    {
        set
        {
            if (syncWanted != value)
            {
                syncWanted = value;
                synced = surface.SetVerticalSync(value);
            }
        }
    }

    /// <summary>Keeps the screen saver away.</summary>
    public bool KeepAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Draws and shows the whole frame on every pass, as the loop did before it learnt to rest: what a still screen would
    /// cost without that, for the benchmark to compare.
    /// </summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The frame rate that the loop has to keep to by itself: a low one once the window has long been covered.</summary>
    public double RateLimit(int targetFrameRate) => sight.RateLimit(
        synced || targetFrameRate <= 0 ? RefreshRate * SyncedRateCap : targetFrameRate, sinceOpened.Elapsed.TotalSeconds);

    /// <summary>Hands the engine all that has happened to the window. A paused game waits a little for the next event.</summary>
    public void DeliverEvents(Runtime runtime)
    {
        if (runtime.IsPaused)
        {
            SDL_WaitEventTimeout(null, RestMilliseconds);
        }

        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            sight.Note(message.Type, sinceOpened.Elapsed.TotalSeconds);
            WindowEvents.Deliver(message, new WindowSize(width, height), runtime);
        }
    }

    /// <summary>Sleeps until something happens to the window, for at most so many seconds.</summary>
    public void AwaitEvent(double seconds)
    {
        if (seconds >= 0.001)
        {
            SDL_WaitEventTimeout(null, (int)(seconds * 1000));
        }
    }

    /// <summary>For a window that is only watched: drops its events, and answers whether the user has closed it.</summary>
    public bool DropEvents()
    {
        var closed = false;
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            closed |= message.Type == SDL_EventType.SDL_EVENT_QUIT;
        }

        return closed;
    }

    /// <summary>Fills the window with the bars' colour, in the ways that sprites are drawn, so that their shaders get compiled.</summary>
    public void ShowBlank() => Show(static (canvas, _) =>
    {
        canvas.Clear(BarColor);
        foreach (var alpha in new[] { SKAlphaType.Opaque, SKAlphaType.Premul })
        {
            using var swatch = SKSurface.Create(new SKImageInfo(8, 8, SKImageInfo.PlatformColorType, alpha));
            swatch.Canvas.Clear(BarColor);
            using var image = swatch.Snapshot();
            canvas.DrawImage(image, SKRect.Create(8, 8), SKSamplingOptions.Default);
            canvas.DrawImage(image, SKRect.Create(1, 1, 5, 5), SKRect.Create(16, 16), new SKSamplingOptions(SKFilterMode.Linear));
        }
    });

    /// <summary>Draws what has changed of the game's frame and puts it on the display; answers whether there was anything.</summary>
    public bool ShowGame()
    {
        var sceneIsNew = stageShown != Scenes.Stage.Id;
        if (sceneIsNew)
        {
            (stageShown, settled) = (Scenes.Stage.Id, false);
            sinceSceneShown.Restart();
        }

        var shown = Show(DrawGame, keepsGame: true);

        // The old scene's pixels are let go with the new one's first frame, and the work of preparing it a little later.
        var settles = !settled && sinceSceneShown.Elapsed.TotalSeconds >= SettledSeconds;
        if (sceneIsNew || settles)
        {
            settled |= settles;
            surface.FreeUnused();
            Heap.Trim(compact: settles);
        }

        return shown;
    }

    /// <param name="draw">Is given the canvas and the pixels between the side bars, and must draw all between them.</param>
    public void Show(Action<SKCanvas, Rect> draw) => Show((canvas, picture, _) =>
    {
        draw(canvas, picture);
        return true;
    }, keepsGame: false);

    public void Dispose()
    {
        Display.ReleasePixels();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static bool DrawGame(SKCanvas canvas, Rect picture, bool keepsPixels)
    {
        try
        {
            return Runtime.Current.Display.Draw(canvas, picture, keepsPixels);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(1);
            Runtime.Current.Report(exception);
            return true;
        }
    }

    /// <summary>
    /// Tries OpenGL in a window that is not yet shown, and keeps it unless it is unwanted or there is none; then the
    /// window is closed with it, and one without OpenGL takes its place. This is where the probe could not tell, or
    /// where the renderer is wanted.
    /// </summary>
    /// <param name="reason">Why the window draws as it does, for the log; it stands where the user's choice decided.</param>
    private static IWindowSurface Open(WindowSize size, Drawing wanted, out SDL_Window* window, ref string reason)
    {
        SoftwareOpenGl.Prepare();
        OpenGlSurface.Prepare();
        window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        string? renderer = null;
        if (window is not null && OpenGlSurface.TryOpen(window, wanted, out renderer) is { } openGl)
        {
            SDL_ShowWindow(window);
            reason = wanted == Drawing.OpenGl ? $"{reason}, with {renderer}" : $"the renderer is {renderer}";
            return openGl;
        }

        SDL_DestroyWindow(window);
        VideoSystem.Restart();
        reason = renderer is null ? "there is no OpenGL"
            : !DrawingChoice.KeepsOpenGl(wanted, renderer) ? $"OpenGL would draw on the processor as well: {renderer}"
            : wanted == Drawing.OpenGl ? $"{reason}, but Skia cannot draw with {renderer}"
            : $"Skia cannot draw with {renderer}";
        return OpenSoftware(size, out window);
    }

    private static SoftwareSurface OpenSoftware(WindowSize size, out SDL_Window* window)
    {
        window = Create(size, 0);
        return window is not null ? new SoftwareSurface(window) : throw VideoSystem.NoWindow(SDL_GetError());
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Quillory", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <param name="draw">Is told whether the canvas still holds the game's last frame, and answers whether it drew.</param>
    /// <param name="keepsGame">Draws the game, so that the next frame may draw only what changed.</param>
    private bool Show(Func<SKCanvas, Rect, bool, bool> draw, bool keepsGame)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var pixels = new WindowSize(width, height);

        var picture = Rect.Between(Vector2.Round(pixels.Picture.Min), Vector2.Round(pixels.Picture.Max));
        var keepsPixels = keepsGame && gameOnCanvas && !sight.Uncovered && !DrawsEveryFrame;
        var changed = keepsPixels ? Runtime.Current.Display.Compare(picture) : 1;
        if (surface.Begin(pixels, changed, out var surfaceKeeps) is not { } canvas)
        {
            return false;
        }

        keepsPixels &= surfaceKeeps;
        if (picture.Size != new Vector2(width, height) && !keepsPixels)
        {
            canvas.Clear(BarColor);
        }

        var drew = draw(canvas, picture, keepsPixels);
        gameOnCanvas = keepsGame;
        sight.Redrawn();
        if (drew)
        {
            surface.Show(keepsPixels ? Runtime.Current.Display.Redrawn : []);
        }

        return drew;
    }
}
