namespace Quillory.Hueloom;

/// <summary>Brings the wand's hand back whenever the picture has stopped coming through for a while, until it is whole.</summary>
public sealed class RevealHint(HintHand hand, PenDrawingWithCollider wand) : Component
{
    private int dots;

    protected override void OnUpdate()
    {
        if (PenDrawingWithCollider.Ended)
        {
            hand.Node.Hide();
        }
        else if (wand.totalMask > dots)
        {
            dots = wand.totalMask;
            hand.Progressed();
        }
    }
}
