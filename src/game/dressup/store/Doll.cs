namespace DressUp;

/// <summary>One saved doll: the name of the item in each of her slots.</summary>
public sealed class Doll
{
    public const int SlotCount = 14;
    public const int BackgroundSlot = 13;

    /// <summary>The name of a list's "nothing" item.</summary>
    public const string EmptyChoice = "0";

    /// <summary>Null where a part had no sprite or was hidden.</summary>
    public string?[] DollComplete = new string?[SlotCount];

    public static bool IsEmptyChoice(string? entry) => entry is "" or EmptyChoice;
}
