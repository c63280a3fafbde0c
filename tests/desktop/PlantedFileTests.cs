using System.Diagnostics;
using Quillory.Shell;
using Quillory.Tests.Engine.Storage;
using static Quillory.Tests.Desktop.WindowedGame;

namespace Quillory.Tests.Desktop;

/// <summary>
/// The real program, with a pipe, a link out of the folder or a second name of a file outside it where each of its files
/// belongs, or with its cache or its whole folder swapped for a link while it runs.
/// </summary>
public sealed class PlantedFileTests
{
    private const string HomeLine = "Application.targetFrameRate";
    private const string SelectionLine = "Tamsor : ";
    private const string SwappedInPlay = "link swapped in during play";

    // The remote settings come late enough to be written after the cache has been swapped.
    private const string LateRemoteSettings = """{"remote": {"seconds": 20, "values": {"planted_test": "late"}}}""";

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
    public async Task WhateverStandsInPlaceOfAnyFileTheGameDrawsPlaysAndQuitsAndWritesNothingOutside()
    {
        var (gate, accept) = TheGateHeadless();
        var play = HeadlessPointOf("Play", app => app.Tap("Accept"));
        var firstGame = Games.All[0];
        var tile = HeadlessPointOf($"Content/{firstGame.Id}", app => app.ReachSelection());
        var steps = new Steps(gate, accept, play, tile, firstGame.SceneName);

        using var turns = new SemaphoreSlim(AtOnce);
        (string Name, string What)[] table =
        [
            .. Kept.SelectMany(name => new[] { (name, Planted.Pipe), (name, Planted.LinkOut), (name, Planted.HardLink) })
                .Where(planted => planted != ("cache", Planted.HardLink)), // a folder has one name
            ("cache", SwappedInPlay),
            ("data", SwappedInPlay),
        ];
        var cases = table.Select(async planted =>
        {
            await turns.WaitAsync(TestContext.Current.CancellationToken);
            try
            {
                return await Task.Run(() => Fault(planted.Name, planted.What, steps));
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
        var (outside, data) = (window.Folder["outside"], window.Folder["data"]);
        var swapped = what == SwappedInPlay;
        if (swapped)
        {
            Directory.CreateDirectory(outside);
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "services.json"), LateRemoteSettings);
        }
        else
        {
            Planted.At(Path.Combine(data, name), what, outside);
        }

        try
        {
            window.OpenDisplay();
            var game = window.StartGame(WithOpenGl, "--verbose");
            _ = game.StandardOutput.ReadToEndAsync();
            _ = game.StandardError.ReadToEndAsync();

            WaitUntil("the window to show the privacy gate", () => window.LikenessTo(steps.Gate) > 0.9);
            if (swapped && name == "cache")
            {
                SwapForLink(Path.Combine(data, "cache"), outside);
            }
            else if (swapped)
            {
                // What the game saves from now on goes where the folder that it opened now is.
                data = SwapForLink(data, outside);
                window.LogFile = Path.Combine(data, "log.txt");
            }

            window.Click(steps.Accept);
            WaitUntil("the home screen", () => window.TimesLogged(HomeLine) == 1);
            Thread.Sleep(1000); // The line is written as the home screen starts; let it draw and settle.
            window.Click(steps.Play);
            WaitUntil("the selection screen", () => window.TimesLogged(SelectionLine) == 1);
            Thread.Sleep(1000);
            window.Click(steps.Tile);
            WaitUntil("the tile to open its game", () => Opened(data, steps.Scene));
            if (swapped && name == "cache")
            {
                WaitUntil("the remote settings to be kept", () => File.Exists(Path.Combine(data, "cache", "remote-config.json")));
            }

            var asked = Stopwatch.StartNew();
            Posix.Signal(game, Posix.Terminate);
            WaitUntil("the game to leave", () => game.HasExited, seconds: 5);
            Assert.True(asked.Elapsed < TimeSpan.FromSeconds(5));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain(LinesOf(Path.Combine(data, "log.txt")), line => line.Contains("EXCEPTION"));
            if (swapped)
            {
                Assert.Empty(Directory.GetFileSystemEntries(outside));
                Assert.Equal(1L, Json.ToMap(File.ReadAllText(Path.Combine(data, "preferences.json.bak")))["VGPrefs_PrivacyPolicy"]);
            }
            else
            {
                Assert.Equal(what is Planted.LinkOut or Planted.HardLink ? Planted.Outside : null, Planted.Left(outside));
            }

            return null;
        }
        catch (Exception error)
        {
            return $"{name} as a {what}: {error.Message}";
        }
    }

    /// <summary>Moves the folder beside itself and puts a link to <paramref name="outside"/> at its name.</summary>
    /// <returns>Where the folder is now.</returns>
    private static string SwapForLink(string folder, string outside)
    {
        Directory.Move(folder, folder + "-moved");
        Directory.CreateSymbolicLink(folder, outside);
        return folder + "-moved";
    }

    private static bool Opened(string data, string scene) => LinesOf(Path.Combine(data, "analytics.jsonl"))
        .Any(line => line.Contains("\"MainSelection\"") && line.Contains($"\"MainGame\":\"{scene}\""));

    private sealed record Steps(Texture Gate, Vector2 Accept, Vector2 Play, Vector2 Tile, string Scene);
}
