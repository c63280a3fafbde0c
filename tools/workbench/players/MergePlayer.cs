using DollMerge;

namespace Quillory.Workbench;

/// <summary>Plays the merge game until the box overflows, and collects its coins at the game's home.</summary>
public sealed class MergePlayer : IPlayer
{
    private const int MostDrops = 1000;

    public string Game => "merge";

    public static GameController StartGame(App app)
    {
        app.Tap("New game");
        app.WaitForScene(GameController.SceneName);
        return app.Find<GameController>();
    }

    /// <summary>Like a young child, it spots a twin lying on top only now and then, and otherwise drops anywhere.</summary>
    public static void PlayUntilOverflow(App app, GameController game, Action? afterDrop = null)
    {
        var whim = new Random(app.Options.Seed);
        for (var drops = 0; !game.isGameOver; drops++)
        {
            app.WaitUntil($"item {drops + 1} of at most {MostDrops}", () => game.isGameOver || (game.isClick && drops < MostDrops));
            if (drops % 40 == 0)
            {
                app.Wait(0.6);
                app.Shot($"after {drops} drops");
            }

            var twin = whim.Next(3) == 0 ? TwinOnTop(app, game.fruit!) : null;
            var x = twin?.Node.ToScreen().X ?? whim.Next(40, Screen.Width - 40);
            app.Drag(Screen.Center.WithX(game.spawnObject.ToScreen().X), Screen.Center.WithX(x));
            afterDrop?.Invoke();

            // It stops to look when the pile is over the line; dropping on and on would keep restarting the count.
            app.Wait(1.5);
            app.TryWaitUntil(() => game.isGameOver, game.lineGameOver.timer > 1 ? 4.5 : 0);
        }
    }

    public void Play(App app)
    {
        app.Wait(1.6);
        app.Shot("front screen");
        var game = StartGame(app);
        PlayUntilOverflow(app, game);
        app.WaitForFail();
        app.Wait(1);
        app.Shot("round over");
        app.Tap("Retry");
        app.WaitForScene(HomeController.SceneName);
        app.Wait(1.6);
        app.Shot("coins collected");

        app.Tap("Shop");
        app.Wait(0.3);
        app.Shot("shop backgrounds");
        app.Tap("Item sets");
        app.Tap(app.Find<Shop>().detailitemsObj[1]);
        app.Shot("shop item sets");
        app.Tap("Close");
        app.GoHome();
    }

    private static PropertiesFruits? TwinOnTop(App app, PropertiesFruits held) => app.All<PropertiesFruits>().Find(item =>
        item != held && item.levelFruit == held.levelFruit
        && Physics.Raycast(item.Node.Position.WithY(1.8f), -Vector2.UnitY)?.Collider == item.collide);
}
