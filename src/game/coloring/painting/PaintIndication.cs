/*
 * Fades a pattern over the parent area's mesh between two colours while enabled, starting the
 * endless tween on enable and stopping it on disable.
 */
namespace Quillory.Hueloom;

/// <summary>A pulsing pattern over the parent's area, which marks it as the one to colour next.</summary>
public sealed class PaintIndication : Component
{
    public Color minColor = Color.White.WithAlpha(0.1f);
    public Color maxColor = Color.White.WithAlpha(0.4f);
    public float animationDuration = 0.75f;

    private PatternRenderer meshRenderer = null!;

    public void FadingIndication()
    {
        meshRenderer.Color = minColor;
        // Yoyo runs there and back, so a full pulse takes twice the duration, 1.5 seconds by
        // default.
        meshRenderer.TweenColor(maxColor, animationDuration).Ease(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnEnable()
    {
        meshRenderer = Node.Require<PatternRenderer>();
        meshRenderer.Mesh = Node.Parent!.Require<PaintArea>().Mesh;
        meshRenderer.Pattern = Resources.Sprite("Materials/Mat 7");
        FadingIndication();
    }

    protected override void OnDisable() => meshRenderer.KillTweens();
}
