using System.Diagnostics;
using System.Text.Json;
using Quillory.Desktop;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>Measures games in a real window, with vertical sync off, while their scripted players play them.</summary>
internal static class BenchCommand
{
    // A first level is over in seconds and is the emptiest, so it alone would say little.
    private const int UsualLevels = 6;

    // The game gives memory back once a screen has stood for two seconds, so that is when it is read.
    private const double SettleSeconds = 3;

    private static readonly WindowSize Size = new(720, 1280);

    public static void Run(Arguments arguments)
    {
        var json = arguments.Flag("--json");
        var levels = arguments.Number("--levels", UsualLevels);
        var rounds = arguments.Number("--rounds", 1);
        var names = arguments.Words();

        // The floor's first frame counts from the start of the process, less the wait for a display of our own.
        var untilHere = DateTime.Now - Process.GetCurrentProcess().StartTime;
        using var display = VirtualDisplay.StartIfNeeded(Size.Width, Size.Height);
        var opening = Stopwatch.StartNew();
        using var window = new GameWindow(Size) { VerticalSync = false };
        var floor = Floor.Measure(window, Size, untilHere + opening.Elapsed);

        var players = names.Count == 0 ? Players.All() : [.. names.Distinct().Select(Players.Named)];
        var selectionMb = MeasureSelection(window);
        var games = players.ToDictionary(player => player.Game, player => Measure(window, player, levels));

        // Later rounds only show whether memory keeps growing: the first round's times stand.
        List<double> memory = [Figures.MemoryMb];
        for (var round = 2; round <= rounds; round++)
        {
            foreach (var player in players)
            {
                Measure(window, player, levels);
            }

            memory.Add(Figures.MemoryMb);
        }

        Console.WriteLine(json ? ToJson(floor, selectionMb, games, memory) : ToTable(window, floor, selectionMb, games, memory));
    }

    /// <summary>The memory of a fresh launch that has reached the selection screen and stood there.</summary>
    private static double MeasureSelection(GameWindow window)
    {
        using var app = Launch.AtSelection(new() { Host = (folder, seed) => new WindowHost(window, folder, seed) });
        app.Wait(SettleSeconds);
        return Figures.MemoryMb;
    }

    private static GameFigures Measure(GameWindow window, IPlayer player, int levels)
    {
        var recorder = new FrameRecorder(SceneNames.Selection);
        var options = new LaunchOptions
        {
            Levels = levels,
            Host = (folder, seed) => new WindowHost(window, folder, seed) { Measured = recorder.Record },
        };
        using var app = Launch.At(player.Tile, options);
        player.Play(app);
        app.Wait(SettleSeconds);
        return recorder.Sum();
    }

    private static string ToJson(Floor floor, double selectionMb, Dictionary<string, GameFigures> games, List<double> memory) =>
        JsonSerializer.Serialize(new
        {
            floor = new { median_ms = Round(floor.MedianMs), first_frame_ms = Round(floor.FirstFrameMs), memory_mb = Round(floor.MemoryMb) },
            selection_memory_mb = Round(selectionMb),
            games = games.ToDictionary(game => game.Key, game => new
            {
                median_ms = Round(game.Value.MedianMs),
                p99_ms = Round(game.Value.P99Ms),
                open_ms = Round(game.Value.OpenMs),
                alloc_bytes_per_frame = game.Value.AllocBytesPerFrame,
                frames = game.Value.Frames,
                memory_mb = Round(game.Value.MemoryMb),
            }),
            rounds_memory_mb = memory.Select(Round),
        });

    private static string ToTable(
        GameWindow window, Floor floor, double selectionMb, Dictionary<string, GameFigures> games, List<double> memory)
    {
        string[] lines =
        [
            $"floor ({window.Description}): {floor.MedianMs:0.00} ms a frame, first frame {floor.FirstFrameMs:0} ms, {floor.MemoryMb:0} MB",
            "game          median ms  x floor   p99 ms  x floor  open ms  bytes/frame  frames     MB  over budget",
            .. games.Select(game => Row(game.Key, game.Value, floor)),
            $"memory on the selection screen of a fresh launch: {selectionMb:0} MB (budget {floor.MemoryMb + 100:0} MB)",
            $"memory after each round: {string.Join(", ", memory.Select(megabytes => $"{megabytes:0} MB"))}",
        ];
        return string.Join('\n', lines);
    }

    private static string Row(string name, GameFigures game, Floor floor) =>
        $"{name,-13} {game.MedianMs,9:0.00} {game.MedianMs / floor.MedianMs,8:0.0} {game.P99Ms,8:0.00} {game.P99Ms / floor.MedianMs,8:0.0}"
        + $" {game.OpenMs,8:0} {game.AllocBytesPerFrame,12:0} {game.Frames,7} {game.MemoryMb,6:0}  {string.Join(", ", game.Misses(floor))}";

    private static double Round(double value) => Math.Round(value, 3);
}
