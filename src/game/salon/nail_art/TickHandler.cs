/// <summary>Slides a finger's done tick in from the side and keeps it pulsing.</summary>
public sealed class TickHandler : Component
{
    public Node tickRect = null!;

    /// <summary>The tick's anchored x when it shows.</summary>
    public float xPos;

    public static TickHandler? Instance { get => field.Alive(); private set; }

    public void AppearTick()
    {
        if (MathX.Approximately(tickRect.AnchoredPosition.X, xPos))
        {
            return;
        }

        // The last finger's pulse is still going.
        tickRect.KillTweens();
        tickRect.Scaled(1).Show().AnchoredPosition = tickRect.AnchoredPosition.WithX(300);
        tickRect.TweenAnchoredX(xPos, 1).Ease(Ease.OutBack)
            .OnComplete(() => tickRect.TweenScale(1.1f, 0.5f).Loops(Tween.Forever, LoopKind.Yoyo));
    }

    protected override void OnStart() => Instance = this;
}
