namespace DollMerge;

/// <summary>A set of items to merge.</summary>
public sealed class ItemObject : ShopEntry
{
    public TypeObject typeObject;

    /// <summary>The picture in its shop cell.</summary>
    public Sprite itemObject = null!;

    /// <summary>The templates of its items, smallest first.</summary>
    public List<Template> allObject = [];
}
