namespace Quillory.Engine;

// A node's rectangle, for the UI. It has no size until given one, and hangs from an anchor in its parent's rectangle.
public sealed partial class Node
{
    private Vector2 sizeDelta;
    private Vector2 pivot = new(0.5f);
    private Anchor anchor = Anchor.Center;

    /// <summary>The point (or, to stretch, the span) of the parent's rectangle that the node hangs from.</summary>
    public Anchor Anchor
    {
        get => anchor;
        set => Reshape(value, pivot, sizeDelta);
    }

    /// <summary>Where the node's origin lies in its own rectangle, as fractions from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(anchor, value, sizeDelta);
    }

    /// <summary>The size beyond the anchor's span; the same as <see cref="Size"/> unless the node stretches.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(anchor, pivot, value);
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => localPosition - AnchorPoint;
        set => LocalPosition = value + AnchorPoint;
    }

    private Vector2 AnchorSpan => anchor.Min == anchor.Max || Parent is null ? default : (anchor.Max - anchor.Min) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? default : (anchor.Min + ((anchor.Max - anchor.Min) * pivot) - Parent.pivot) * Parent.Size;

    internal void TakeRectOf(Node other) => (sizeDelta, pivot) = (other.Size, other.pivot);

    internal void CopyPlacement(Node other)
    {
        (anchor, pivot, sizeDelta) = (other.anchor, other.pivot, other.sizeDelta);
        (Scale, LocalRotation, LocalZ) = (other.scale, other.localRotation, other.LocalZ);
        AnchoredPosition = other.AnchoredPosition;
    }

    private void Reshape(Anchor newAnchor, Vector2 newPivot, Vector2 newSizeDelta)
    {
        var at = AnchoredPosition;
        var before = Rect;
        (anchor, pivot, sizeDelta) = (newAnchor, newPivot, newSizeDelta);
        AnchoredPosition = at;
        KeepChildrenAnchored(before);
    }

    private void KeepChildrenAnchored(Rect before)
    {
        var after = Rect;
        if (after == before)
        {
            return;
        }

        foreach (var child in children)
        {
            var span = child.anchor.Max - child.anchor.Min;
            var share = child.anchor.Min + (span * child.pivot);
            child.LocalPosition += after.PointAt(share) - before.PointAt(share);
            var oldSize = child.sizeDelta + (span * before.Size);
            child.KeepChildrenAnchored(new Rect(-child.pivot * oldSize, oldSize));
        }
    }
}
