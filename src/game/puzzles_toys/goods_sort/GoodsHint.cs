using Quillory.Sorting;

namespace GoodsSort;

/// <summary>On the first level, shows a toy being dragged to the shelf that holds most of its kind.</summary>
public sealed class GoodsHint : MoveHint
{
    protected override void Suggest(int level)
    {
        var slots = GameManager.instance.blocks.SelectMany(rack => rack.frontTiles?.tiles ?? []).ToList();
        var moves =
            from taken in slots
            from free in slots
            where taken.isFilled && !free.isFilled && taken.GetParentTileSet() != free.GetParentTileSet()
            let company = free.GetParentTileSet().tiles.Sum(slot => slot.item is null ? 0 : slot.item.id == taken.item!.id ? 1 : -1)
            orderby company descending
            select (taken, free);
        if (level == 1 && moves.FirstOrDefault() is ({ } source, { } target))
        {
            Hand.Drag(source, target);
        }
    }
}
