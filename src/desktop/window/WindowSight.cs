using SDL;

namespace Quillory.Desktop;

/// <summary>
/// Tells from what the desktop does to the window whether anybody can see it, and whether it has lost pixels. Only a
/// window that other windows cover is out of sight: one that has lost the focus is still in view and may still be
/// played with the mouse, and a minimised or hidden one pauses the game.
/// </summary>
internal sealed class WindowSight
{
    // A window that has been covered for this long shows only a few frames a second.
    private const double UnseenSeconds = 3;
    private const double UnseenFrameRate = 12;

    private double? coveredSince;

    /// <summary>
    /// Whether the desktop has uncovered some of the window since the last whole frame: what it uncovers has lost its
    /// pixels, whatever events come after, until a whole frame is drawn.
    /// </summary>
    public bool Uncovered { get; private set; }

    /// <summary>Notes an event of the window, at a time in seconds.</summary>
    public void Note(SDL_EventType type, double now)
    {
        Uncovered |= type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                coveredSince ??= now;
                break;

            // Input comes only to a window that somebody is looking at.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
                or SDL_EventType.SDL_EVENT_KEY_DOWN:
                coveredSince = null;
                break;
        }
    }

    /// <summary>Notes that a whole frame has been drawn, over whatever had been uncovered.</summary>
    public void Redrawn() => Uncovered = false;

    /// <summary>The frame rate to keep to, at a time in seconds: the one given, unless the window has long been out of sight.</summary>
    public double RateLimit(double rate, double now) => now - coveredSince > UnseenSeconds ? Math.Min(rate, UnseenFrameRate) : rate;
}
