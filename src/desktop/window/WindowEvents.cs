/*
 * Turns one SDL event into at most one call on the engine: pointer, wheel and typing go to the
 * runtime's input queue, while focus, visibility and quitting go to the runtime itself. Pointer
 * positions are first converted to screen units through the window's size. Other events are
 * ignored.
 */
using SDL;

namespace Quillory.Desktop;

/// <summary>Tells the engine what happened to the window. Input is read from events: polling would miss a quick click.</summary>
internal static class WindowEvents
{
    public static void Deliver(in SDL_Event message, WindowSize window, Runtime runtime)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Input.Move(window.ToScreen(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(message.button.x, message.button.y), runtime.Input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release is passed on wherever it lands, so a press begun on
                // the screen still ends outside it.
                runtime.Input.Release(window.ToScreen(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount: a step right (x = 1, y = 0) gives -1, just as a
                // step down (y = -1) does.
                runtime.Input.Scroll(message.wheel.y - message.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.Input.Type(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                runtime.Input.Type(TextOf(message.key.key));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(message.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
        }
    }

    // Things wait just off screen, so a click on a side bar must not reach the game.
    private static void Press(Vector2 at, InputQueue input)
    {
        // ToScreen does not clamp: a click left of the picture gets a negative x and fails here.
        if (new Rect(Vector2.Zero, Screen.Size).Contains(at))
        {
            input.Press(at);
        }
    }

    /// <summary>
    /// Characters arrive as text input events, so other keys give an empty string here; otherwise
    /// letters would be typed twice.
    /// </summary>
    private static string TextOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        _ => "",
    };
}
