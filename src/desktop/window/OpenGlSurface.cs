using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>
/// Draws with OpenGL. Where the window's back buffer can be shown in parts, it always holds the frame on screen and
/// only what changed is drawn and shown. Elsewhere, while little changes from frame to frame, it draws the changes
/// into a kept copy of the frame and copies that to the window; while much changes, it draws everything straight
/// into the window.
/// </summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    // Between these shares of the window changed, the way of drawing stays as it was, so that it does not flicker between the two.
    private const float MostChangedToKeep = 0.6f;
    private const float LeastChangedToDrawAll = 0.4f;

    private readonly SDL_Window* sdlWindow;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private readonly SubBufferCopy? inParts;
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? window;
    private SKSurface? frame;
    private WindowSize size;
    private bool frameIsCurrent;
    private bool drawsDirectly;

    private OpenGlSurface(SDL_Window* sdlWindow, SDL_GLContextState* gl, GRContext skia, bool runsOnProcessor)
    {
        this.sdlWindow = sdlWindow;
        this.gl = gl;
        this.skia = skia;
        inParts = runsOnProcessor ? SubBufferCopy.TryFind(sdlWindow) : null;
    }

    public string Description => inParts is null ? "OpenGL" : "OpenGL, shown in parts";

    /// <summary>Says what kind of buffer is wanted; this must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where the machine has no usable OpenGL, or where the choice is not to draw with its renderer.</summary>
    /// <param name="renderer">The name that the renderer gives itself, or null where no context could be made.</param>
    public static OpenGlSurface? TryOpen(SDL_Window* window, Drawing wanted, out string? renderer)
    {
        var gl = SDL_GL_CreateContext(window);
        renderer = gl is null ? null : Renderer();
        if (gl is null)
        {
            return null;
        }

        if (DrawingChoice.KeepsOpenGl(wanted, renderer))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            {
                return new OpenGlSurface(window, gl, skia, DrawingChoice.RunsOnProcessor(renderer));
            }
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(WindowSize pixels, float changed, out bool keepsPixels)
    {
        var isNew = window is null || pixels != size;
        if (isNew)
        {
            if (window is not null)
            {
                inParts?.Resize(sdlWindow);
            }

            window?.Dispose();
            frame?.Dispose();
            size = pixels;
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            window = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            frame = inParts is null ? SKSurface.Create(skia, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)) : null;
            frameIsCurrent = false;
        }

        if (inParts is not null)
        {
            (keepsPixels, frameIsCurrent) = (frameIsCurrent, true);
            return window?.Canvas;
        }

        // Copying the kept frame costs about as much as drawing a picture over the whole window.
        drawsDirectly = changed > MostChangedToKeep || (drawsDirectly && changed >= LeastChangedToDrawAll);
        keepsPixels = !drawsDirectly && frameIsCurrent;
        frameIsCurrent = !drawsDirectly;
        return window is null ? null : drawsDirectly ? window.Canvas : frame?.Canvas;
    }

    public void Show(ReadOnlySpan<Rect> changed)
    {
        if (inParts is not null)
        {
            skia.Flush();
            inParts.Show(changed.IsEmpty ? [new Rect(0, 0, size.Width, size.Height)] : changed, size);
            return;
        }

        if (window is null || frame is null)
        {
            return;
        }

        if (!drawsDirectly)
        {
            frame.Draw(window.Canvas, 0, 0, Copy);
        }

        skia.Flush();
        SDL_GL_SwapWindow(sdlWindow);
    }

    public void FreeUnused() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    // Parts of a frame are shown at once, so the loop keeps to the display's rate by itself.
    public bool SetVerticalSync(bool wanted) => inParts is null && SDL_GL_SetSwapInterval(wanted ? 1 : 0) && wanted;

    public void Dispose()
    {
        window?.Dispose();
        frame?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>The name that the renderer of a new context for the window gives itself; null where none can be made.</summary>
    public static string? RendererOf(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        var renderer = gl is null ? null : Renderer();
        SDL_GL_DestroyContext(gl);
        return renderer;
    }

    /// <remarks>The context must be current.</remarks>
    private static string? Renderer()
    {
        var rendererOf = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return rendererOf is null ? null : Marshal.PtrToStringUTF8((nint)rendererOf(RendererName));
    }

    // Under X11 the driver hands out a stub for any name at all, and Skia would crash calling the "egl" ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
