using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>
/// Puts areas of an OpenGL window's back buffer on the screen without swapping, so that the back buffer goes on
/// holding the frame that is shown and the next frame draws only what changed. Only where OpenGL draws in software
/// under X11, as the user may ask for: there a swap or a copy of a kept frame costs as much as drawing the whole window.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private readonly nint display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copy;

    private SubBufferCopy(nint display, ulong drawable, delegate* unmanaged<nint, ulong, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null unless the window is under X11 with a renderer that can copy parts of its back buffer.</summary>
    /// <remarks>The OpenGL context must be current, and its renderer must run on the processor.</remarks>
    public static SubBufferCopy? TryFind(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0 || !HasExtension(display, screen, "GLX_MESA_copy_sub_buffer"))
        {
            return null;
        }

        var copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy is null ? null : new SubBufferCopy(display, drawable, copy);
    }

    /// <summary>Shows these areas of the back buffer, given in pixels from the window's top left corner.</summary>
    public void Show(ReadOnlySpan<Rect> areas, WindowSize window)
    {
        foreach (var area in areas)
        {
            if (window.Cover(area) is var (left, top, width, height))
            {
                // OpenGL counts rows from the bottom.
                copy(display, drawable, left, window.Height - top - height, width, height);
            }
        }
    }

    /// <summary>
    /// Has the back buffer follow a new size of the window. The renderer looks at the window's size only when the
    /// buffers are swapped, so one swap is made; what it shows is the old frame that the window holds already.
    /// </summary>
    public void Resize(SDL_Window* window) => SDL_GL_SwapWindow(window);

    private static bool HasExtension(nint display, int screen, string name)
    {
        var extensionsOf = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var list = extensionsOf is null ? null : Marshal.PtrToStringUTF8((nint)extensionsOf(display, screen));
        return list is not null && list.Split(' ').Contains(name);
    }
}
