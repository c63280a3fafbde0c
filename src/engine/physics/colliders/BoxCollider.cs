namespace Quillory.Engine;

/// <summary>A rectangle centred on the node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override Outline MakeOutline() => Outline.Box(Rect.Around(default, Size));
}
