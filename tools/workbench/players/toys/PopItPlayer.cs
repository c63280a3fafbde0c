/*
 * Pops one board completely, by taps and then by two drags, waits for its renewal, and pops nine
 * bubbles on each further model. WaitForFreshBoard separates the rounds and supplies the bubbles
 * to aim at.
 */
using PopItGame;
using Quillory.Game.Toys;
using Bubble = PopItGame.PopItGame;

namespace Quillory.Workbench;

/// <summary>Pops a whole board, watches it being renewed, and tries the other models.</summary>
public sealed class PopItPlayer : IPlayer
{
    public string Game => "popit";

    /// <summary>Waits until a board with every bubble up has come to rest.</summary>
    public static List<Bubble> WaitForFreshBoard(App app)
    {
        // A missing board or animator gives null, which is not false, so the wait goes on.
        app.WaitUntil("a fresh board", () =>
            PopItManager.instance.PopItParent?.Get<Animator>()?.Enabled == false
            && !PopItManager.instance.allPopIts.Exists(bubble => bubble.myStatus));
        return app.All<Bubble>();
    }

    public void Play(App app)
    {
        var bubbles = WaitForFreshBoard(app);
        app.Wait(0.8);
        app.Shot("fresh board");
        foreach (var bubble in bubbles.Take(4))
        {
            app.Tap(bubble);
            app.Wait(0.25);
        }

        app.DragThrough(bubbles.Take(bubbles.Count / 2));
        app.Shot("half popped");
        // ToList fixes the targets before the drag starts to change their status.
        app.DragThrough(bubbles.Where(bubble => !bubble.myStatus).ToList());
        app.Wait(0.75);
        app.Shot("board leaves");
        WaitForFreshBoard(app);

        foreach (var (index, model) in BoardModel.All.Index().Skip(1))
        {
            var name = PopItBoards.ButtonName(index);
            app.Tap(name);
            // The old board may still be fresh, so the model's name must change before the wait
            // for a fresh board means anything.
            app.WaitUntil($"the {model.Picture}", () => PopItManager.currentPopIt.EndsWith(name, StringComparison.Ordinal));
            app.DragThrough(WaitForFreshBoard(app).Take(9));
            app.Shot(model.Picture);
        }

        app.GoHome();
    }
}
