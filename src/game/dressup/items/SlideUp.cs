namespace DressUp;

/// <summary>Brings a panel in from below the screen each time it is shown.</summary>
public sealed class SlideUp : Component
{
    private const float Distance = 560;
    private const float Seconds = 0.4f;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.AnchoredPosition = new(0, -Distance);
        Node.TweenAnchoredY(0, Seconds);
    }
}
