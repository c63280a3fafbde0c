using SkiaSharp;

namespace Quillory.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas of the next frame, or null while the window cannot be drawn to.</summary>
    /// <param name="changed">The share of the frame that differs from the last; where most does, drawing all may be cheaper.</param>
    /// <param name="keepsPixels">The canvas still holds the last frame drawn on it, so only what changed need be drawn.</param>
    SKCanvas? Begin(WindowSize pixels, float changed, out bool keepsPixels);

    /// <summary>Puts the frame on the display.</summary>
    /// <param name="changed">The areas drawn since the last frame, in pixels; empty for the whole window.</param>
    void Show(ReadOnlySpan<Rect> changed);

    /// <summary>Lets go of the textures that it keeps in case they are drawn again.</summary>
    void FreeUnused() { }

    /// <summary>Answers whether <see cref="Show"/> now waits for the display.</summary>
    bool SetVerticalSync(bool wanted);
}
