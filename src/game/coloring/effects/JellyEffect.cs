namespace Quillory.Hueloom;

/// <summary>Wobbles its node once, soon after it starts.</summary>
public sealed class JellyEffect : Component
{
    public float Delay;

    protected override void OnStart()
    {
        Log.Info("Button Animation Causing Error");
        Node.TweenPunchScale(new(0.12f, 0.06f), 1.4f, vibrato: 4).Ease(Ease.Linear).Delay(Delay + 0.5f);
    }
}
