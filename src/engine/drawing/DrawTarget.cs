using SkiaSharp;

namespace Quillory.Engine;

/// <summary>What is being drawn to.</summary>
/// <param name="Scale">Device pixels to a screen unit.</param>
/// <param name="IsLive">A window, where a frame must not wait for a sharper raster; a screenshot does wait.</param>
/// <param name="Gpu">Null when drawing to memory.</param>
internal sealed record DrawTarget(float Scale, bool IsLive, GRContext? Gpu);
