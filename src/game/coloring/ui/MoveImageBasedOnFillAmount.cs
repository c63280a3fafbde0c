namespace Quillory.Hueloom;

/// <summary>Slides a marker along with the fill of a bar.</summary>
public sealed class MoveImageBasedOnFillAmount : Component
{
    public Image? sourceImage;
    public Node? targetImage;
    public Vector2 minPosition;
    public Vector2 maxPosition;

    protected override void OnUpdate()
    {
        if (sourceImage != null && targetImage != null)
        {
            targetImage.AnchoredPosition = MathX.Lerp(minPosition, maxPosition, sourceImage.FillAmount);
        }
    }
}
