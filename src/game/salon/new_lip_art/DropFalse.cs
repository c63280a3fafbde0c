namespace NewLipArt;

/// <summary>A bubble or drop that fades away for good once a tool has touched it.</summary>
public sealed class DropFalse : Component
{
    public Node otherCollider = null!;

    private bool StopUpdate;

    protected override void OnUpdate()
    {
        if (!StopUpdate && otherCollider.Alive()?.Get<Collider>() is { } other && Node.Require<Collider>().BoundsOverlap(other))
        {
            StopUpdate = true;
            Node.Require<SpriteRenderer>().TweenFade(0, 1.5f).OnComplete(Node.Destroy);
        }
    }
}
