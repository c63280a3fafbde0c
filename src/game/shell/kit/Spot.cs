namespace Quillory.Shell;

/// <summary>A place to point at. A node, a component or a world position will do wherever one is wanted.</summary>
/// <param name="Node">What it moves with; null for a fixed place in the world.</param>
/// <param name="Offset">In that node's space, or in the world.</param>
/// <param name="Area">What is pointed at, in the same space; empty for a bare place. A hand touches it and leaves it in view.</param>
public readonly record struct Spot(Node? Node, Vector2 Offset = default, Rect Area = default)
{
    public Vector2 OnScreen => Map(Offset);

    /// <summary>The upright box that what is pointed at covers on the screen; empty for a bare place.</summary>
    public Rect Bounds => Area.IsEmpty ? default : Rect.Between(Map(Area.Min), Map(Area.Max));

    public static implicit operator Spot(Node node) => new(node);

    public static implicit operator Spot(Component component) => new(component.Node);

    public static implicit operator Spot(Vector2 worldPosition) => new(null, worldPosition);

    /// <summary>The whole of a picture or a piece of UI, as something to be touched and kept in view.</summary>
    public static Spot Covering(Node node)
    {
        var area = node.Get<SpriteRenderer>()?.Sprite is { } art ? art.PaintedBounds : node.Get<Renderer>()?.LocalBounds ?? node.Rect;
        return new(node, area.Center, area);
    }

    private Vector2 Map(Vector2 point) => Node?.ToScreen(point) ?? Camera.Main.WorldToScreen(point);
}
