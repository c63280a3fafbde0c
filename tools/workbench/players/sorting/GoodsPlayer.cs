/*
 * Solves a level on paper and turns each move into a drag between the live racks, which fits only
 * if the moves are made in order from an untouched level.
 */
using GoodsSort;

namespace Quillory.Workbench;

/// <summary>Drags toys from shelf to shelf.</summary>
public sealed class GoodsPlayer : SortingPlayer
{
    public override string Game => "goods";

    protected override List<Action>? Plan(App app, string level) =>
        PuzzleSolver.Solve(new GoodsPuzzle(Json.FromJson<LevelData>(level)!))?.ConvertAll<Action>(move => () => Make(app, move));

    private static void Make(App app, GoodsMove move)
    {
        var racks = GameManager.instance.blocks;
        // Slots are looked up as the move is made, because earlier drags change the front rows.
        var toy = racks[move.From].frontTiles!.tiles.First(slot => slot.item?.id == move.Kind);
        var gap = racks[move.To].frontTiles!.tiles.First(slot => !slot.isFilled);
        app.Drag(toy.Node, gap.Node);
        app.Wait(0.4);
    }
}
