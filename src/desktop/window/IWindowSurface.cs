using SkiaSharp;

namespace Quillory.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas of the next frame, or null while the window cannot be drawn to.</summary>
    SKCanvas? Begin(WindowSize pixels);

    void Show();

    /// <summary>Lets go of the textures that it keeps in case they are drawn again.</summary>
    void FreeUnused() { }

    /// <summary>Answers whether <see cref="Show"/> now waits for the display.</summary>
    bool SetVerticalSync(bool wanted);
}
