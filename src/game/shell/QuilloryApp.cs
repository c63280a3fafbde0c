/*
 * Describes the app to its host: the shell's scenes come first, then those of each game marked as
 * in the build. Prepare is handed over to run before the first scene, and a monetization hook to
 * run after it.
 */
using Monetization.Runtime.Sdk;
using Quillory.Services;

namespace Quillory.Shell;

/// <summary>The whole app as a host sees it: the build list and the two start hooks.</summary>
public static class QuilloryApp
{
    public static AppDefinition Define() => new(
    [
        new(SceneNames.StartUp, StartUpScene.Build),
        new(SceneNames.Home, HomeScene.Build),
        new(SceneNames.Selection, SelectionScene.Build),
        .. Games.All.Where(game => game.IsInBuild).SelectMany(game => game.Scenes),
    ])
    {
        BeforeFirstScene = Prepare,
        AfterFirstScene = MonetizationInitializeOnLoad.OnGameInitialized,
    };

    private static void Prepare()
    {
        Switches.Apply();
        Resources.Register(AdsHelper.NoInternetCanvasPath, LastingObjects.NoInternetCanvas);
        foreach (var game in Games.All)
        {
            // This loop has no IsInBuild filter, unlike Define, so games left out of the build are
            // promoted too.
            Outside.Showcase.Add(new Promotion(game.Title, game.Tile, game.SceneName));
        }

        MonetizationInitializeOnLoad.Activate();
    }
}
