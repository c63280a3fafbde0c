using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>Draws in memory, where the frame lasts until the next, and copies it into the window; for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* memory;
    private SKSurface? surface;
    private WindowSize size;

    public string Description => "software";

    public SKCanvas? Begin(WindowSize pixels, float changed, out bool keepsPixels)
    {
        keepsPixels = surface is not null && pixels == size;
        if (!keepsPixels)
        {
            Dispose();
            size = pixels;
            memory = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = memory is null ? null : SKSurface.Create(layout, memory->pixels, memory->pitch);
        }

        return surface?.Canvas;
    }

    public void Show()
    {
        SDL_BlitSurface(memory, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public bool SetVerticalSync(bool wanted) => false;

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(memory);
        surface = null;
        memory = null;
    }
}
