namespace Quillory.Painter;

/// <summary>The pixels of sprites, drawn on another thread before they are needed.</summary>
internal sealed class PreparedArt
{
    private readonly List<(Sprite Sprite, Task<Texture> Drawing)> prepared = [];

    public void Prepare(Sprite? sprite)
    {
        // An editable texture may change meanwhile, and is quick to copy anyway.
        if (sprite is { Texture: null })
        {
            prepared.Add((sprite, Task.Run(() => sprite.ToTexture())));
        }
    }

    /// <summary>A copy that is the caller's own: the prepared one, or else one drawn now.</summary>
    public Texture Take(Sprite sprite)
    {
        var index = prepared.FindIndex(entry => entry.Sprite == sprite);
        if (index < 0)
        {
            return sprite.ToTexture();
        }

        var drawing = prepared[index].Drawing;
        prepared.RemoveAt(index);
        return drawing.GetAwaiter().GetResult();
    }
}
