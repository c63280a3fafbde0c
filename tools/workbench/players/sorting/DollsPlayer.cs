using DuvaDeda;

namespace Quillory.Workbench;

/// <summary>Taps a tower and then the one that its top dolls belong on. It never opens a lock.</summary>
public sealed class DollsPlayer : SortingPlayer
{
    public override string Game => "dolls";

    public static void TapTower(App app, int index) => app.Tap(GameManager.instance.blocks[index].tiles[1]);

    protected override List<Action>? Plan(App app, string level) =>
        PuzzleSolver.Solve(new DollsPuzzle(Json.FromJson<LevelData>(level)!))?.ConvertAll<Action>(move => () =>
        {
            TapTower(app, move.From);
            app.Wait(0.55);
            TapTower(app, move.To);
            app.Wait(0.3);
        });
}
