using SDL;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>The connection to the desktop, and what is known about its main display before any window is open.</summary>
internal static unsafe class VideoSystem
{
    private const int UsualRefreshRate = 60;

    public static int RefreshRate => RefreshRateOf(SDL_GetPrimaryDisplay());

    public static WindowSize FittingWindow
    {
        get
        {
            SDL_Rect area;
            var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area);
            return (known ? new WindowSize(area.w, area.h) : new WindowSize(1280, 720)).FittingWindow();
        }
    }

    /// <summary>Pixels to a unit of window size; 2 on a dense display whose windows are measured in points.</summary>
    public static float PixelDensity
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
            return mode is not null && mode->pixel_density > 0 ? mode->pixel_density : 1;
        }
    }

    /// <summary>May be called again.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Start()
    {
        XErrors.Survive();
        QuietSession.Prepare();
        SDL_SetHint(SDL_HINT_APP_NAME, "Quillory");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoWindow(SDL_GetError());
        }

        // With no display, SDL may settle for a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw NoWindow("there is no display");
        }
    }

    /// <summary>
    /// Closes the connection to the desktop and opens it again. An OpenGL driver keeps what it loaded for a connection,
    /// its threads among them, until the connection closes.
    /// </summary>
    /// <exception cref="StartupException">There is no display any more.</exception>
    public static void Restart()
    {
        while (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        Start();
    }

    public static int RefreshRateOf(SDL_DisplayID display)
    {
        var mode = SDL_GetCurrentDisplayMode(display);
        return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate;
    }

    public static StartupException NoWindow(string? reason) => new($"cannot open a window: {reason}");
}
