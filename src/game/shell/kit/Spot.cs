namespace Quillory.Shell;

/// <summary>A place to point at. A node, a component or a world position will do wherever one is wanted.</summary>
/// <param name="Node">What it moves with; null for a fixed place in the world.</param>
/// <param name="Offset">In that node's space, or in the world.</param>
public readonly record struct Spot(Node? Node, Vector2 Offset = default)
{
    public Vector2 OnScreen => Node?.ToScreen(Offset) ?? Camera.Main.WorldToScreen(Offset);

    public static implicit operator Spot(Node node) => new(node);

    public static implicit operator Spot(Component component) => new(component.Node);

    public static implicit operator Spot(Vector2 worldPosition) => new(null, worldPosition);
}
