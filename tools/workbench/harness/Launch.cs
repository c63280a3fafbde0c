using Main;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>Launches the real app and finds its way around the shell, through the pointer alone.</summary>
public static class Launch
{
    /// <summary>The app in its first frame, with a player who sits through ads and closes the rating panel.</summary>
    public static App Start(LaunchOptions? options = null)
    {
        var app = new App(QuilloryApp.Define(), options);
        app.Interruptions.AddRange(Interruptions.All);
        return app;
    }

    public static App AtSelection(LaunchOptions? options = null) => Start(options).Going(app => app.ReachSelection());

    /// <summary>The app on its home screen, past the gate.</summary>
    public static App AtHome(LaunchOptions? options = null) => Start(options).Going(app => app.ReachHome());

    /// <summary>The app just after the tile of a game has opened it.</summary>
    public static App At(GameEntry game, LaunchOptions? options = null) => AtSelection(options).Going(app => app.Open(game));

    public static App At(string id, LaunchOptions? options = null) => At(
        Games.WithId(id) ?? throw new UsageException($"There is no game \"{id}\". Choose from: {string.Join(' ', Games.All)}"),
        options);

    /// <summary>From a launch or relaunch: through the gate if it is up, the loading bar and the home screen.</summary>
    public static void ReachSelection(this App app)
    {
        app.ReachHome();
        app.Tap("Play");
        app.WaitForSelection();
    }

    /// <summary>From a launch or relaunch: through the gate if it is up, and the loading bar.</summary>
    public static void ReachHome(this App app)
    {
        app.WaitUntil("the gate or the home screen", () => app.Sees("Accept") || Scenes.Active.Name == SceneNames.Home);
        if (app.Sees("Accept"))
        {
            app.Wait(0.3);
            app.Shot("privacy gate");
            app.Tap("Accept");
        }

        app.WaitForScene(SceneNames.Home);
        app.Shot("home");
    }

    /// <summary>Waits until the selection screen is up and has been scrolled back to where it was.</summary>
    public static void WaitForSelection(this App app)
    {
        app.WaitForScene(SceneNames.Selection);
        app.Wait(GamesSceneSelectionManager.RestoreDelay + 0.2);
        app.Shot("selection");
    }

    /// <summary>On the selection screen: scrolls to a game's tile and waits for its pack.</summary>
    public static Node ReachTile(this App app, GameEntry game)
    {
        var tile = app.Find($"Content/{game.Id}");
        app.ScrollTo(tile);
        app.WaitUntil($"the pack of {game}", () => game.Pack is null || SimplePAD.I.IsReady(game.Pack.Name));
        return tile;
    }

    public static void Open(this App app, GameEntry game)
    {
        app.Tap(app.ReachTile(game));
        app.WaitForScene(game.SceneName);
    }

    /// <summary>Taps whichever button named "Home" can be reached, and waits for the selection screen.</summary>
    public static void GoHome(this App app)
    {
        app.Tap("Home");
        app.WaitForSelection();
    }

    /// <summary>Waits for the completion panel. Its buttons are "Home", "Retry", "Next" and "Gallery".</summary>
    public static void WaitForWin(this App app, double timeout = 30) => app.WaitForPanel("Win panel", timeout);

    /// <summary>Waits for the fail panel. Its buttons are "Home" and "Retry".</summary>
    public static void WaitForFail(this App app, double timeout = 30) => app.WaitForPanel("Fail panel", timeout);

    private static void WaitForPanel(this App app, string name, double timeout)
    {
        app.Find(name, timeout);
        app.Wait(0.8);
        app.Shot(name.ToLowerInvariant());
    }

    private static App Going(this App app, Action<App> go)
    {
        try
        {
            go(app);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
