namespace Quillory.Engine;

/// <summary>Something with a place in the drawing order: by layer, then order, then depth, then place in the tree.</summary>
public abstract class Sorted : Component
{
    /// <summary>
    /// Left null, it is the default layer; under a canvas it is then the canvas's own place, and
    /// <see cref="SortingOrder"/> orders it among that canvas's images.
    /// </summary>
    public SortingLayer? SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
