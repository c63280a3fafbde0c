using Quillory.Sorting;

namespace DuvaDeda;

/// <summary>Shows the two taps of a move on the first level, and the unlock button on the level that introduces it.</summary>
public sealed class DollsHint : MoveHint
{
    protected override void Suggest(int level)
    {
        var game = GameManager.instance;
        if (SaveLevel.instance.UnlocksAreFree && game.blocks.Exists(stack => stack.tiles.TrueForAll(slot => slot.isLocked)))
        {
            Hand.Tap(SaveLevel.instance.unlockButton);
        }

        var moves =
            from source in game.blocks
            from target in game.blocks
            where source != target && !source.completed && !target.tiles[^1].isFilled
            where source.GetTopItem() is { } doll && (target.GetTopItem()?.id ?? doll.id) == doll.id
            orderby target.tiles.Count(slot => slot.item?.id == source.GetTopItem()!.id) descending
            select (source, target);
        if (level == 1 && moves.FirstOrDefault() is ({ } first, { } second))
        {
            Hand.Tap(game.previousBlock == first ? second.tiles.First(slot => !slot.isFilled) : first.GetTopItem()!.parentTile);
        }
    }
}
