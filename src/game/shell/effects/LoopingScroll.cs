namespace Quillory.Shell;

/// <summary>Slides a sprite along one axis over its own length, again and again.</summary>
public abstract class LoopingScroll(Vector2 direction, float defaultSpeed) : Component
{
    public float scrollSpeed = defaultSpeed;

    private Vector2 startPos;
    private float length;

    protected override void OnStart()
    {
        startPos = Node.Position;
        length = Vector2.Dot(Node.Require<SpriteRenderer>().Bounds.Size, Vector2.Abs(direction));
    }

    protected override void OnUpdate() =>
        Node.Position = startPos + (direction * (length > 0 ? MathX.Repeat(Time.Now * scrollSpeed, length) : 0));
}
