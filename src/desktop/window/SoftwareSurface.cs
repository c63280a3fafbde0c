using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>
/// Draws with the processor straight into the window's own pixels, which last from one frame to the next, and hands the
/// display only the areas that changed.
/// </summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SDL_Surface* drawnInto;

    // Only where the window's pixels are in an order that cannot be drawn into: a copy that is converted on the way.
    private SDL_Surface* memory;
    private SKSurface? surface;
    private WindowSize size;
    private SDL_Rect[] areas = new SDL_Rect[8];

    public SoftwareSurface(SDL_Window* window)
    {
        // Otherwise the window's pixels go through a texture of a graphics driver, which in software costs more than drawing them.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        this.window = window;
    }

    public string Description => "software";

    public SKCanvas? Begin(WindowSize pixels, float changed, out bool keepsPixels)
    {
        var target = SDL_GetWindowSurface(window);
        keepsPixels = surface is not null && pixels == size && target == drawnInto;
        if (!keepsPixels)
        {
            Release();
            size = pixels;
            drawnInto = target;
            surface = target is null ? null : DrawInto(target);
        }

        return surface?.Canvas;
    }

    public void Show(ReadOnlySpan<Rect> changed)
    {
        if (drawnInto is null || surface is null)
        {
            return;
        }

        var count = Fill(changed);
        if (memory is not null)
        {
            fixed (SDL_Rect* first = areas)
            {
                for (var i = 0; i < count; i++)
                {
                    SDL_BlitSurface(memory, &first[i], drawnInto, &first[i]);
                }
            }
        }

        fixed (SDL_Rect* first = areas)
        {
            SDL_UpdateWindowSurfaceRects(window, first, count);
        }
    }

    public bool SetVerticalSync(bool wanted) => false;

    public void Dispose() => Release();

    /// <summary>Skia draws into the window's pixels where it can read their order, and into a copy otherwise.</summary>
    private SKSurface? DrawInto(SDL_Surface* target)
    {
        if (ColorTypeOf(target->format) is { } order)
        {
            return SKSurface.Create(new SKImageInfo(target->w, target->h, order, SKAlphaType.Premul), target->pixels, target->pitch);
        }

        memory = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return memory is null ? null
            : SKSurface.Create(new SKImageInfo(memory->w, memory->h, SKColorType.Bgra8888, SKAlphaType.Premul), memory->pixels, memory->pitch);
    }

    private static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => null,
    };

    /// <summary>The changed areas in whole pixels inside the window, or the whole window where none are given.</summary>
    private int Fill(ReadOnlySpan<Rect> changed)
    {
        if (changed.IsEmpty)
        {
            areas[0] = new SDL_Rect { x = 0, y = 0, w = size.Width, h = size.Height };
            return 1;
        }

        if (areas.Length < changed.Length)
        {
            areas = new SDL_Rect[changed.Length];
        }

        var count = 0;
        foreach (var area in changed)
        {
            if (size.Cover(area) is var (left, top, width, height))
            {
                areas[count++] = new SDL_Rect { x = left, y = top, w = width, h = height };
            }
        }

        return count;
    }

    private void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(memory);
        surface = null;
        memory = null;
        drawnInto = null;
    }
}
