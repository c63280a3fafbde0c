using System.Runtime.CompilerServices;

namespace DressUp;

/// <summary>
/// What a doll's photo showed besides the parts that the store keeps: her stickers and her pet, where they were.
/// Her album page puts them back, so that it shows the photo as it was taken.
/// </summary>
public static class PhotoKeepsakes
{
    private const string Pet = "Pet";

    private static readonly ConditionalWeakTable<Doll, Keepsake[]> Taken = [];

    /// <summary>Notes what else was on the part container of the doll that was just saved.</summary>
    public static void Remember(Doll saved, Node doll)
    {
        var stickers = doll.Find(UiButtonClicks2.StickerParent)!.Children.Where(sticker => sticker.Active && !sticker.IsDoomed);
        Taken.AddOrUpdate(saved, [.. stickers.Append(doll.Find(Pet)!).Select(Keep).OfType<Keepsake>()]);
    }

    /// <summary>Puts back what was noted for a saved doll on a doll to look at.</summary>
    public static void PutBack(Doll saved, Node doll)
    {
        var stickers = doll.Find(UiButtonClicks2.StickerParent)!;
        foreach (var (isPet, sprite, at, scale, order) in Taken.TryGetValue(saved, out var kept) ? kept : [])
        {
            var copy = isPet ? doll.Find(Pet)!.Wear(sprite) : stickers.Sprite("Sticker", sprite, order: order).Node;
            (copy.LocalPosition, copy.Scale) = (at, scale);
        }
    }

    private static Keepsake? Keep(Node shown) => shown.Worn() is { } sprite
        ? new(shown.Name == Pet, sprite, shown.LocalPosition, shown.Scale, shown.Require<SpriteRenderer>().SortingOrder)
        : null;

    private sealed record Keepsake(bool IsPet, Sprite Sprite, Vector2 At, Vector2 Scale, int Order);
}
