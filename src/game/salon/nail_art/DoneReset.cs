/// <summary>Puts the done tick back beside the screen, so that it slides in again for the next finger.</summary>
public sealed class DoneReset : Component
{
    public const float ParkedX = 104;

    public Node rect = null!;

    public void ResetPos()
    {
        rect.KillTweens();
        rect.AnchoredPosition = rect.AnchoredPosition.WithX(ParkedX);
    }
}
