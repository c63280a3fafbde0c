namespace Quillory.Engine;

/// <summary>The coarse drawing order, from back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Foreground,
    Canvas,
    Overlay,
}
