namespace DollMerge;

/// <summary>Something that the shop sells.</summary>
public abstract class ShopEntry
{
    /// <summary>Also its position in its list.</summary>
    public int id;

    /// <summary>The large picture in the shop.</summary>
    public Sprite preview = null!;

    /// <summary>Not owned.</summary>
    public bool isLock = true;
    public int price;

    /// <summary>The entry of a stored id; one that has no entry counts as the first.</summary>
    public static T Equipped<T>(List<T> entries, int storedId)
        where T : ShopEntry => entries.ElementAtOrDefault(storedId) ?? entries[0];
}
