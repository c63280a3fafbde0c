/// <summary>An endless pulse between the object's scale and a slightly smaller one.</summary>
public sealed class scaleEffect : Component
{
    public float RangeEffect = 0.05f;
    public float _Time = 0.5f;

    private Vector2? originalScale;
    private Tween? pulse;

    protected override void OnEnable()
    {
        Node.Scale = originalScale ??= Node.Scale;
        pulse = Node.TweenScale(Node.Scale - new Vector2(RangeEffect), _Time).Ease(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnDisable() => pulse?.Kill();
}
