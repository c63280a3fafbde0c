/// <summary>Slides the pattern of its line or sprite.</summary>
public sealed class OffsetAnimation : Component
{
    /// <summary>Lengths of the pattern a second.</summary>
    public Vector2 speed;

    private Renderer? rend;

    protected override void OnStart()
    {
        rend = Node.Get<Renderer>();
        if (rend == null)
        {
            Destroy();
        }
    }

    protected override void OnUpdate()
    {
        (rend as LineRenderer)?.TextureOffset += speed * Time.Delta;
        (rend as SpriteRenderer)?.TextureOffset += speed * Time.Delta;
    }
}
