namespace Quillory.Engine;

/// <summary>A disc centred on the node. Under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Outline MakeOutline() => new([[Vector2.Zero]], filled: false, Radius);
}
