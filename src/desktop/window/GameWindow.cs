using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>The native window. It shows the game's portrait screen between soft side bars, at the display's full density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int RestMilliseconds = 100;
    private const int SettledFrames = 120;

    // Some drivers promise vertical sync and do not wait. A cap just above the display's rate only ever slows those.
    private const double SyncedRateCap = 1.02;

    private static readonly SKColor BarColor = new(0xF1, 0xE6, 0xFA);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private bool? syncWanted;
    private bool synced;
    private int stageShown;
    private int framesInScene;

    /// <param name="size">Null for a size that fits the display.</param>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(WindowSize? size)
    {
        VideoSystem.Start();
        var opening = size ?? VideoSystem.FittingWindow;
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

    /// <summary>The frame rate that the loop has to keep to by itself.</summary>
    public double RateLimit(int targetFrameRate) => synced || targetFrameRate <= 0 ? RefreshRate * SyncedRateCap : targetFrameRate;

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
            WindowEvents.Deliver(message, new WindowSize(width, height), runtime);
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
            using var swatch = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888, alpha));
            swatch.Canvas.Clear(BarColor);
            using var image = swatch.Snapshot();
            canvas.DrawImage(image, SKRect.Create(8, 8), SKSamplingOptions.Default);
            canvas.DrawImage(image, SKRect.Create(1, 1, 5, 5), SKRect.Create(16, 16), new SKSamplingOptions(SKFilterMode.Linear));
        }
    });

    /// <summary>Draws the game's current frame and puts it on the display.</summary>
    public void ShowGame()
    {
        framesInScene = stageShown == Scenes.Stage.Id ? framesInScene + 1 : 0;
        stageShown = Scenes.Stage.Id;
        Show(DrawGame);

        // The old scene's pixels are let go with the new one's first frame, and the work of preparing it a little later.
        if (framesInScene is 0 or SettledFrames)
        {
            surface.FreeUnused();
            Heap.Trim(compact: framesInScene == SettledFrames);
        }
    }

    /// <param name="draw">Is given the canvas and the pixels between the side bars.</param>
    public void Show(Action<SKCanvas, Rect> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var pixels = new WindowSize(width, height);
        if (surface.Begin(pixels) is not { } canvas)
        {
            return;
        }

        var picture = Rect.Between(Vector2.Round(pixels.Picture.Min), Vector2.Round(pixels.Picture.Max));
        if (picture.Size != new Vector2(width, height))
        {
            canvas.Clear(BarColor);
        }

        draw(canvas, picture);
        surface.Show();
    }

    public void Dispose()
    {
        Display.ReleasePixels();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void DrawGame(SKCanvas canvas, Rect picture)
    {
        try
        {
            Runtime.Current.Display.Draw(canvas, picture);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(1);
            Runtime.Current.Report(exception);
        }
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Quillory", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
