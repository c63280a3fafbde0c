using SkiaSharp;

namespace Quillory.Engine;

/// <summary>What is being drawn to.</summary>
/// <param name="Scale">Device pixels to a screen unit.</param>
/// <param name="IsLive">A window, where a frame must not wait for a sharper raster; a screenshot does wait.</param>
/// <param name="Gpu">Null when drawing to memory.</param>
internal sealed record DrawTarget(float Scale, bool IsLive, GRContext? Gpu)
{
    /// <summary>How long a window's scale stands before its art is made again for it: a resize by hand has ended by then.</summary>
    public const double SettlesAfter = 0.25;

    /// <summary>A window whose scale has stood for <see cref="SettlesAfter"/>.</summary>
    public bool HasSettled { get; init; }
}
