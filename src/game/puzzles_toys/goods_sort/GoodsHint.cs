using Quillory.Sorting;

namespace GoodsSort;

/// <summary>Shows a toy being dragged to the shelf that holds most of its kind; unasked on the first level only.</summary>
public sealed class GoodsHint : MoveHint
{
    protected override bool Teaches(int level) => level == 1;

    protected override bool Point()
    {
        var slots = GameManager.instance.blocks.SelectMany(rack => rack.frontTiles?.tiles ?? []).ToList();
        var moves =
            from taken in slots
            from free in slots
            where taken.isFilled && !free.isFilled && taken.GetParentTileSet() != free.GetParentTileSet()
            let company = free.GetParentTileSet().tiles.Sum(slot => slot.item is null ? 0 : slot.item.id == taken.item!.id ? 1 : -1)
            orderby company descending
            select (taken, free);
        if (moves.FirstOrDefault() is not ({ } source, { } target))
        {
            return false;
        }

        Hand.Drag(Spot.Covering(source.item!.visuals.Node), new Spot(target.Node));
        return true;
    }
}
