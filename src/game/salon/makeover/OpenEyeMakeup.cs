using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>
/// Liner and lashes are drawn along the open eye's upper line. While she blinks they are folded down onto the closed
/// lid's line, so that her make-up stays on.
/// </summary>
public sealed class OpenEyeMakeup(Node openEye) : Component
{
    // The closed lid's line is the open eye's upper line turned over and flattened, a little lower down.
    private static readonly Vector2 Folded = new(1, -0.55f);
    private static readonly Vector2 FoldedDown = SalonKit.ArtPoint(0, 22);

    private SpriteRenderer? closed;

    protected override void OnCreate()
    {
        var own = Node.Require<SpriteRenderer>();
        closed = Node.Sprite("On the closed lid", null, FoldedDown / Node.Scale.Y, own.SortingOrder);
        closed.Node.Scale = Folded;
    }

    // The node itself has to stay active, or its painter would start again.
    protected override void OnLateUpdate()
    {
        var (own, open) = (Node.Require<SpriteRenderer>(), openEye.Active);
        own.Enabled = open;
        (closed!.Enabled, closed.Sprite, closed.Alpha) = (!open, own.Sprite, own.Alpha);
    }
}
