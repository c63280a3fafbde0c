/*
 * AnimateSprite stops a running appearance, shrinks the node to nothing and starts Appear, which
 * waits out the delay and then drives scale and colour from one eased value.
 */
namespace Quillory.Hueloom;

/// <summary>Lets a sprite grow and fade in.</summary>
public sealed class SpriteFadeAndScale : Component
{
    public SpriteRenderer Renderer = null!;
    public Ease Anim;
    public float duration = 1;
    public Vector2 defaultScale = Vector2.One;
    public Color transparent = Color.Clear;

    public void AnimateSprite(float delay)
    {
        StopRoutines();
        Node.Scale = Vector2.Zero;
        // An inactive node just stays at scale zero until a later call finds it active.
        if (Node.Active)
        {
            Run(Appear(delay));
        }
    }

    private Steps Appear(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        for (var t = 0f; t < 1;)
        {
            var grown = Anim.At(t += Time.Delta / duration);
            Node.Scale = defaultScale * grown;
            Renderer.Color = Color.Lerp(transparent, Color.White, grown);
            yield return Wait.NextFrame;
        }
    }
}
