namespace Quillory.Engine;

/// <summary>Everything under its node is sorted within the group, and the group as one thing among the rest.</summary>
public sealed class SortingGroup : Sorted
{
    /// <summary>When set, the group shows only where this renderer has paint. The renderer may be disabled.</summary>
    public Renderer? Stencil { get; set; }
}
