using System.Diagnostics;
using Quillory.Shell;
using Quillory.Tests.Engine.Storage;
using static Quillory.Tests.Desktop.WindowedGame;

namespace Quillory.Tests.Desktop;

/// <summary>The real program, with a pipe or a link out of the folder where each of its files belongs.</summary>
public sealed class PlantedFileTests
{
    private const string HomeLine = "Application.targetFrameRate";
    private const string SelectionLine = "Tamsor : ";

    // Every file the game keeps, those it only renames into place included, and the cache folder.
    private static readonly string[] Kept =
    [
        "preferences.json", "preferences.json.bak", "services.json", "running.lock", "log.txt", "log.1.txt",
        "analytics.jsonl", "analytics.1.jsonl", "cache/remote-config.json", "cache",
    ];

    // Each case starts an X server and a game that draws without a graphics card; more at once only crowd the processor.
    private const int AtOnce = 6;

    public static bool OnLinux => OperatingSystem.IsLinux();

    [Fact(Skip = "Needs Xvfb, xdotool and mkfifo.", SkipUnless = nameof(OnLinux))]
    public async Task WithAPipeOrALinkOutInPlaceOfAnyFileTheGameDrawsPlaysAndQuitsAndWritesNothingOutside()
    {
        var (gate, accept) = TheGateHeadless();
        var play = HeadlessPointOf("Play", app => app.Tap("Accept"));
        var firstGame = Games.All[0];
        var tile = HeadlessPointOf($"Content/{firstGame.Id}", app => app.ReachSelection());
        var steps = new Steps(gate, accept, play, tile, firstGame.SceneName);

        using var turns = new SemaphoreSlim(AtOnce);
        var cases = Kept.SelectMany(name => new[] { (name, Planted.Pipe), (name, Planted.LinkOut) }).Select(async planted =>
        {
            await turns.WaitAsync(TestContext.Current.CancellationToken);
            try
            {
                return await Task.Run(() => Fault(planted.name, planted.Item2, steps));
            }
            finally
            {
                turns.Release();
            }
        });

        var faults = (await Task.WhenAll(cases)).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Plays one case; says what went wrong, or null.</summary>
    private static string? Fault(string name, string what, Steps steps)
    {
        using var window = new WindowedGame();
        var outside = window.Folder["outside"];
        Planted.At(window.Folder[$"data/{name}"], what, outside);
        try
        {
            window.OpenDisplay();
            var game = window.StartGame(WithOpenGl, "--verbose");
            _ = game.StandardOutput.ReadToEndAsync();
            _ = game.StandardError.ReadToEndAsync();

            WaitUntil("the window to show the privacy gate", () => window.LikenessTo(steps.Gate) > 0.9);
            window.Click(steps.Accept);
            WaitUntil("the home screen", () => window.TimesLogged(HomeLine) == 1);
            Thread.Sleep(1000); // The line is written as the home screen starts; let it draw and settle.
            window.Click(steps.Play);
            WaitUntil("the selection screen", () => window.TimesLogged(SelectionLine) == 1);
            Thread.Sleep(1000);
            window.Click(steps.Tile);
            WaitUntil("the tile to open its game", () => Opened(window, steps.Scene));

            var asked = Stopwatch.StartNew();
            Posix.Signal(game, Posix.Terminate);
            WaitUntil("the game to leave", () => game.HasExited, seconds: 5);
            Assert.True(asked.Elapsed < TimeSpan.FromSeconds(5));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain(LinesOf(window.LogFile), line => line.Contains("EXCEPTION"));
            Assert.Equal(what == Planted.LinkOut ? "someone else's\n" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
            return null;
        }
        catch (Exception error)
        {
            return $"{name} as a {what}: {error.Message}";
        }
    }

    private static bool Opened(WindowedGame window, string scene) => LinesOf(window.Folder["data/analytics.jsonl"])
        .Any(line => line.Contains("\"MainSelection\"") && line.Contains($"\"MainGame\":\"{scene}\""));

    private sealed record Steps(Texture Gate, Vector2 Accept, Vector2 Play, Vector2 Tile, string Scene);
}
