using Quillory.Sorting;

namespace DuvaDeda;

/// <summary>
/// Shows the two taps of a move, or the unlock button while a stack is shut. Unasked on the first level and on the
/// level that introduces the button.
/// </summary>
public sealed class DollsHint : MoveHint
{
    // The fingertip presses the room low and to the right, so that the glove hangs below the doll and leaves it in view.
    private static readonly Vector2 Corner = new(0.75f, -1.1f);

    private static GameManager Game => GameManager.instance;

    private static bool AllShut => SaveLevel.instance.UnlocksAreFree && Game.blocks.Exists(stack => stack.tiles.TrueForAll(slot => slot.isLocked));

    protected override bool Teaches(int level) => level == 1 || AllShut;

    protected override bool Point()
    {
        if (AllShut)
        {
            Hand.Tap(SaveLevel.instance.unlockButton);
            return true;
        }

        var moves =
            from source in Game.blocks
            from target in Game.blocks
            where source != target && !source.completed && !target.tiles[^1].isFilled
            where source.GetTopItem() is { } doll && (target.GetTopItem()?.id ?? doll.id) == doll.id
            orderby source == Game.previousBlock descending, target.tiles.Count(slot => slot.item?.id == source.GetTopItem()!.id) descending
            select (source, target);
        if (moves.FirstOrDefault() is not ({ } first, { } second))
        {
            return false;
        }

        var slot = Game.previousBlock == first ? second.tiles.First(slot => !slot.isFilled) : first.GetTopItem()!.parentTile;
        Hand.Tap(new Spot(slot.Node, Corner));
        return true;
    }
}
