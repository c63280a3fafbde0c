namespace DressUp;

/// <summary>One list of items: where its sprites are, and which of them are locked.</summary>
public sealed class ItemLock
{
    public const int MostItems = 37;

    /// <summary>The resource folder, ending with a slash.</summary>
    public string path = "";

    /// <summary>True where the item at that position is locked.</summary>
    public bool[] status = new bool[MostItems];

    public Sprite? Load(string? item) => Resources.Sprite(path + item);
}
