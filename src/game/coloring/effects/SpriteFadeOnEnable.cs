namespace Quillory.Hueloom;

/// <summary>Fades a sprite from one colour to another, the first time it appears.</summary>
public sealed class SpriteFadeOnEnable : Component
{
    public SpriteRenderer Renderer = null!;
    public Color from;
    public Color target;
    public float duration;

    protected override void OnStart() => Run(Fade());

    private Steps Fade()
    {
        for (var t = 0f; t < 1;)
        {
            Renderer.Color = Color.Lerp(from, target, t += Time.Delta / duration);
            yield return Wait.NextFrame;
        }
    }
}
