using Quillory.Desktop;

namespace Quillory.Workbench;

/// <summary>Hurries through the start-up screens to a game, and leaves it in the window to be played by hand.</summary>
internal static class OpenCommand
{
    public static void Run(Arguments arguments)
    {
        var dataDirectory = arguments.Text("--data-dir");
        var size = arguments.Text("--size") is { } text ? WindowSize.Parse(text) : (WindowSize?)null;
        var game = arguments.Words(least: 1, most: 1)[0];
        var tile = Players.All().FirstOrDefault(player => player.Game == game)?.Tile ?? game;

        using var claim = dataDirectory is null ? null : DesktopApp.Claim(dataDirectory, out _);
        using var window = new GameWindow(size) { VerticalSync = false };
        using var app = Launch.At(tile, new LaunchOptions
        {
            DataDirectory = dataDirectory,
            Seed = Random.Shared.Next(),
            Host = (folder, seed) => new WindowHost(window, folder, seed),
        });
        ((WindowHost)app.Host).HandOver(app.Runtime);
    }
}
