using Quillory.Sorting;

namespace Quillory.Workbench;

/// <summary>Plays a sorting puzzle level after level, by the moves that the solver finds.</summary>
public abstract class SortingPlayer : IPlayer
{
    public abstract string Game { get; }

    /// <summary>Waits until a level is built and in full view.</summary>
    public static LevelLoader WaitForLevel(App app) => app.Find<LevelLoader>(loader => loader.IsReady && !loader.darkImage.Node.Active);

    public void Play(App app)
    {
        var loader = WaitForLevel(app);
        var levels = app.Options.Levels == int.MaxValue ? Resources.Texts(loader.path).Count : app.Options.Levels;
        for (var level = 0; level < levels; level++)
        {
            app.Wait(loader.LevelNumber == 1 ? 1 : 0.2);
            app.Shot($"level {loader.LevelNumber}");
            Win(app);
            app.WaitForWin();
            app.Tap("Next");
            WaitForLevel(app);
        }

        app.Shot($"on at level {loader.LevelNumber}");
        app.GoHome();
    }

    /// <summary>Makes the winning moves of a level that has not been touched yet.</summary>
    public void Win(App app)
    {
        var loader = WaitForLevel(app);
        var moves = Plan(app, Resources.Text($"{loader.path}/{loader.LevelNumber}")!)
            ?? throw new PlayException($"Found no way to win level {loader.LevelNumber}.");
        foreach (var (index, move) in moves.Index())
        {
            move();
            if (index == moves.Count * 3 / 4)
            {
                app.Shot($"level {loader.LevelNumber} under way");
            }
        }
    }

    /// <summary>The gestures that win the level in the text, or null.</summary>
    protected abstract List<Action>? Plan(App app, string level);
}
