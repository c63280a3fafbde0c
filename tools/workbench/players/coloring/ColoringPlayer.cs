/*
 * Plays pictures in level order through ColoringMoves, from tracing to the result, and then visits
 * the pens. Before each picture it checks that the one on the easel belongs to the saved position,
 * so a substituted picture stops the run. When the run covers the whole list, it also checks that
 * the order wraps round.
 */
using Quillory.Hueloom;

namespace Quillory.Workbench;

/// <summary>Traces and colours level after level, takes the coins, and claims the pens that the bar gives.</summary>
public sealed class ColoringPlayer : IPlayer
{
    public string Game => "coloring";

    public void Play(App app)
    {
        app.ReachEasel();
        var levels = Math.Min(app.Options.Levels, Hueloom.Utils.levels.Length);
        for (var played = 0; played < levels; played++)
        {
            ExpectOwnPicture();

            app.Wait(1);
            app.Shot($"level {Saved.ShownLevel}");
            app.FinishPicture();
            // Coins are taken on rounds 0, 2, 4 and so on if they are offered; the other rounds
            // use Next, so both ways out get played.
            app.TapToLeave(app.Sees("Take coins") && played % 2 == 0 ? "Take coins" : "Next");
            // A new pen puts a scene of its own before the next picture, and that scene must be
            // left first.
            if (Scenes.Active.Name == ColoringScenes.NewPen)
            {
                app.Wait(1.2);
                app.Shot("new pen");
                app.TapToLeave("Get pen");
            }

            app.WaitForPicture();
        }

        if (levels == Hueloom.Utils.levels.Length)
        {
            // After the last picture the order starts again from the first.
            if (Saved.Position != 0)
            {
                throw new PlayException($"Level {Saved.ShownLevel} is at position {Saved.Position}, not back at the first picture.");
            }

            ExpectOwnPicture();
            app.Wait(1);
            app.Shot($"level {Saved.ShownLevel} is the first again");
        }

        app.Tap("Pens");
        app.Wait(0.5);
        app.Shot("pens");
        app.Tap("Close");
        app.GoHome();
    }

    private static void ExpectOwnPicture()
    {
        // The picture's node is named after its level ID, so a different name gives a substitute
        // away.
        if (LevelManager.Instance.currentCharacter!.Node.Name != $"{Hueloom.Utils.GetLevelIDByIndex(Saved.Position)}")
        {
            throw new PlayException($"Level {Saved.ShownLevel} shows a stand-in picture: its own is missing or was refused.");
        }
    }
}
