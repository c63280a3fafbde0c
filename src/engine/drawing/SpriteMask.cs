namespace Quillory.Engine;

/// <summary>
/// An unseen picture that renderers with <see cref="Renderer.Masking"/> show inside or outside of. Within a
/// <see cref="SortingGroup"/> it reaches only that group.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the sprite is stretched to this size in the node's units.</summary>
    public Vector2? Size { get; set; }

    /// <summary>
    /// Says that the sprite is a disc as wide as its box. A lone picture inside nothing but discs needs no layer, as each
    /// disc is filled with it; where they overlap it is painted twice, which only a solid picture does not show.
    /// </summary>
    public bool IsDisc { get; set; }

    /// <summary>The sorting orders that it reaches, both ends included.</summary>
    public (int Back, int Front) Range { get; set; } = (int.MinValue, int.MaxValue);

    internal Rect Area => Size is { } size ? new(-Sprite!.Pivot * size, size) : Sprite!.Bounds;

    internal Rect WorldArea => Area.Transform(Node.World);

    internal override void DropPixels() => Sprite = Sprite?.Texture is null ? Sprite : null;
}
