/// <summary>Draws its line with whatever sprite its object shows, so that a sprite animation animates the line.</summary>
public sealed class AnimatedLine : Component
{
    private SpriteRenderer rend = null!;
    private LineRenderer line = null!;

    protected override void OnStart() => (rend, line) = (Node.Require<SpriteRenderer>(), Node.Require<LineRenderer>());

    protected override void OnUpdate() => line.Texture = rend.Sprite;
}
