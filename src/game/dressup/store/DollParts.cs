namespace DressUp;

/// <summary>Operations on the parts of a doll, which are the children of her part container in slot order.</summary>
public static class DollParts
{
    public const string HairFolder = "Anime Slicing/Hair/1/";
    public const string SocksFolder = "Anime Slicing/Socks/";
    public const string OutfitFolder = "Anime Slicing/dresss/D2/";
    public const string DefaultDressFolder = "Anime Slicing/dresss/D1/";

    /// <summary>The last children of a part container, which are not things to wear.</summary>
    public const int UnsavedChildren = 3;

    private const int DressSlot = 5;
    private const int OutfitSlot = 6;

    public static Sprite? Worn(this Node part) => part.Get<SpriteRenderer>()?.Sprite;

    public static Node Wear(this Node part, Sprite? sprite)
    {
        part.Get<SpriteRenderer>()?.Sprite = sprite;
        return part;
    }

    /// <summary>Socks and the outfit go back to their plain version; any other part is left empty.</summary>
    public static Node TakeOff(this Node part)
    {
        // A dress that is still filling in would otherwise be put on when its animation ends.
        part.Get<Animator>()?.Rebind();
        return part.Wear(part.Name switch
        {
            "Socks" => Resources.Sprite(SocksFolder + Doll.EmptyChoice),
            "Dress2" => Resources.Sprite(OutfitFolder + Doll.EmptyChoice),
            _ => null,
        });
    }

    /// <summary>Shows a saved doll's items, and hides the parts for which she made the empty choice.</summary>
    public static void ShowSaved(this Node container, SaveDoll store, Doll saved)
    {
        for (var slot = 0; slot < Doll.SlotCount; slot++)
        {
            var entry = saved.DollComplete[slot];
            container[slot].Wear(store.SpriteOf(slot, entry)).Active = !Doll.IsEmptyChoice(entry);
        }
    }

    /// <summary>Puts on the items of the doll that the app has chosen to show. False when the store has no such doll.</summary>
    public static bool WearChosenDoll(this Node container, SaveDoll store)
    {
        if (store.doll.ElementAtOrDefault(AppController.dollLoadNumber) is not { } saved)
        {
            return false;
        }

        for (var slot = 0; slot < Doll.SlotCount; slot++)
        {
            container[slot].Wear(store.SpriteOf(slot, saved.DollComplete[slot]));
        }

        return true;
    }

    public static void EnsureDressed(this Node container)
    {
        if (!container[DressSlot].Active && !container[OutfitSlot].Active)
        {
            container[DressSlot].Wear(Resources.Sprite(DefaultDressFolder + Doll.EmptyChoice)).Show();
        }
    }
}
