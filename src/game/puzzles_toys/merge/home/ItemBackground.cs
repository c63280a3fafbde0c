namespace DollMerge;

/// <summary>A place to play in, drawn in three layers.</summary>
public sealed class ItemBackground : ShopEntry
{
    public TypeBackground typeBG;

    /// <summary>The picture in its shop cell.</summary>
    public Sprite itemBackground = null!;
    public Sprite background = null!, detailBG = null!, ground = null!;
}
