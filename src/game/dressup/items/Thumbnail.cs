namespace DressUp;

/// <summary>An item's icon. It holds the very sprite that the doll wears, and shows just the part of it that matters.</summary>
public sealed class Thumbnail : Image
{
    public Thumbnail() => BlocksPointer = false;

    /// <summary>The part of the sprite to fit into the node, in world units from its pivot; by default all of its paint.</summary>
    public Rect? Window { get; init; }

    protected override void Draw(DrawContext draw)
    {
        if (Sprite is null)
        {
            return;
        }

        var window = Window ?? Sprite.PaintedBounds;
        var shown = Node.Rect.Fit(window.Size);
        var scale = shown.Width / window.Width;
        using var clip = Window is null ? default : draw.Clip(shown);
        draw.Sprite(Sprite, new Rect(shown.Min + ((Sprite.Bounds.Min - window.Min) * scale), Sprite.Bounds.Size * scale), Color);
    }
}
