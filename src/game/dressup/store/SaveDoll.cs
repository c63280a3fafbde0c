namespace DressUp;

/// <summary>The doll store: the finished dolls and which items are locked. It is never written to storage.</summary>
public sealed class SaveDoll
{
    /// <summary>Oldest first.</summary>
    public List<Doll> doll = [];

    /// <summary>A row for each list of the wardrobe panel. Row i also gives the sprite folder of a doll's slot i.</summary>
    public List<ItemLock> ItemsLock = [];

    /// <summary>A row for each list of the sticker panel.</summary>
    public List<ItemLock> ItemsLock1 = [];

    /// <summary>The second layer of each pair of eyes, in the order of their list.</summary>
    public Sprite?[] eye = [];

    /// <summary>The sprite that an entry of a saved doll stands for; null for no part.</summary>
    public Sprite? SpriteOf(int slot, string? entry) => Doll.IsEmptyChoice(entry) ? null : ItemsLock[slot].Load(entry);
}
