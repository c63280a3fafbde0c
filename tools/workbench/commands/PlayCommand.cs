/*
 * Turns the words into launch options, opens the chosen player's tile, and prints its line only
 * after the player has finished and the selection scene has come back. Without --window no host is
 * set here, and LaunchOptions keeps its own.
 */
using Quillory.Desktop;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>Lets a scripted player launch the app, open a game from its tile, play it to the end and go home.</summary>
internal static class PlayCommand
{
    public const string Usage = "GAME [--data-dir DIR] [--seed N] [--levels N|all] [--shots DIR] [--window]";

    public static void Run(Arguments arguments)
    {
        var options = new LaunchOptions
        {
            DataDirectory = arguments.Text("--data-dir"),
            Seed = arguments.Number("--seed", 1),
            Levels = arguments.Number("--levels", 1),
            Shots = arguments.Text("--shots"),
        };
        var inWindow = arguments.Flag("--window");
        // Comes after the last option has been taken, since Words would refuse a "--window" still
        // in the list.
        var player = Players.Named(arguments.Words(1, 1)[0]);
        // Declared before the app, so that it is disposed after the app that draws in it.
        using var window = inWindow ? new GameWindow(size: null) { VerticalSync = false } : null;
        if (window is not null)
        {
            options = options with { Host = (folder, seed) => new WindowHost(window, folder, seed) { Limiter = new() } };
        }

        using var app = Launch.At(player.Tile, options);
        player.Play(app);
        app.WaitForScene(SceneNames.Selection);
        Console.WriteLine($"{player.Game}: played to the end and home again in {app.Host.Now:0} s of game time, and met {app.Cards}.");
    }
}
