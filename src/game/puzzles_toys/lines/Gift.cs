namespace DrawLine;

/// <summary>A gift lying in the meadow, which a walker picks up in passing.</summary>
public sealed class Gift : Component
{
    public const string Tag = "Item";

    public GiftToBring giftType;

    public SpriteRenderer spriteRenderer => Node.GetInChildren<SpriteRenderer>(includeInactive: true)!;

    public void PickUp()
    {
        AppController.soundCheck(Node);
        Node[0].Hide();
        Node.GetInChildren<ParticleSystem>()?.Play();
        Tween.After(1, Node.Destroy, this);
    }

    protected override void OnStart() => Node.TweenScale(1.2f, 0.7f).Loops(Tween.Forever, LoopKind.Yoyo);
}
