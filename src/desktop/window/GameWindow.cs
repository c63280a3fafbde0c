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
    private bool uncovered;

    /// <param name="size">Null for a size that fits the display.</param>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(WindowSize? size)
    {
        Heap.Prepare();
        VideoSystem.Start();
        var opening = size ?? VideoSystem.FittingWindow;
        SoftwareOpenGl.Prepare();
        OpenGlSurface.Prepare();
        window = Create(opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryOpen(window) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = Create(opening, 0);
            surface = window is not null ? new SoftwareSurface(window) : throw VideoSystem.NoWindow(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_StartTextInput(window);
    }

    /// <summary>What draws the frames, for the log.</summary>
    public string Description => surface.Description;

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
            // What the desktop uncovers of the window has lost its pixels.
            uncovered |= message.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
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
        var keepsPixels = keepsGame && gameOnCanvas && !uncovered && !DrawsEveryFrame;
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
        (gameOnCanvas, uncovered) = (keepsGame, false);
        if (drew)
        {
            surface.Show(keepsPixels ? Runtime.Current.Display.Redrawn : []);
        }

        return drew;
    }
}
