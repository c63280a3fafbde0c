/// <summary>Lets a gem or a sticker be dragged about inside its nail's rectangle.</summary>
public sealed class UIDragWithinMask : Component, IDragHandler
{
    public Vector2 padding;

    private Vector2 pointerOffset;

    /// <summary>The decoration placed last, which is the only one that can be dragged.</summary>
    public static UIDragWithinMask? instance { get => field.Alive(); set; }

    private Node? parentRT => Node.Parent is { Rect.IsEmpty: false } parent ? parent : null;

    public void OnBeginDrag(PointerEvent pointer) =>
        pointerOffset = Node.AnchoredPosition - parentRT?.ScreenToLocal(pointer.PressPosition) ?? default;

    public void OnDrag(PointerEvent pointer)
    {
        if (parentRT is { } parent)
        {
            var lowest = parent.Rect.Min - Node.Rect.Min + padding;
            var highest = parent.Rect.Max - Node.Rect.Max - padding;
            Node.AnchoredPosition = Vector2.Max(Vector2.Min(parent.ScreenToLocal(pointer.Position) + pointerOffset, highest), lowest);
        }
    }

    // A decoration that is fixed must not shield the loose one beneath it.
    protected override void OnEnable() => Node.Get<Image>()?.BlocksPointer = true;

    protected override void OnDisable() => Node.Get<Image>()?.BlocksPointer = false;
}
