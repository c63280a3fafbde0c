using System.Diagnostics;
using Quillory.Desktop;
using Quillory.Shell;

namespace Quillory.Workbench;

/// <summary>
/// Measures games in a real window, with vertical sync off, while their scripted players play them, and what their
/// first screens cost when left alone. Fails when a budget is missed.
/// </summary>
internal static class BenchCommand
{
    // A first level is over in seconds and is the emptiest, so it alone would say little.
    private const int UsualLevels = 6;

    // The game gives memory back once a screen has stood for two seconds, so that is when it is read.
    private const double SettleSeconds = 3;

    private static readonly WindowSize Size = new(720, 1280);

    // Launches that only open a game, beside the play's own and the one whose first screen is left alone.
    private const int MoreOpenings = 2;

    // A larger share of a busy core than the machine's other work, for this process and the display and programs it
    // starts: an opening's work runs on every core, and other work on them slows it however little its own part is.
    private const int RaisedNiceness = -10;

    public static void Run(Arguments arguments)
    {
        var niceness = Posix.Prioritise(RaisedNiceness);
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
        var shell = MeasureShell(window, display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        Dictionary<string, GameFigures> games = [];
        Dictionary<string, Floor> floors = [];
        var before = floor.Again(window, Size);
        foreach (var player in players)
        {
            games[player.Game] = Measure(window, player, levels);
            var after = floor.Again(window, Size);
            floors[player.Game] = before.Quieter(after);
            before = after;
        }

        // Later rounds only show whether memory keeps growing: the first round's times stand.
        List<double> memory = [Figures.MemoryMb];
        for (var round = 2; round <= rounds; round++)
        {
            foreach (var player in players)
            {
                Play(window, player, levels, new FrameRecorder(SceneNames.Selection));
            }

            memory.Add(Figures.MemoryMb);
        }

        var report = new BenchReport(window.Description, niceness, floor, shell, games, floors, memory);
        Console.WriteLine(json ? report.ToJson() : report.ToTable());
        if (report.Misses.Any())
        {
            throw new BudgetMissedException(report.Misses);
        }
    }

    /// <summary>
    /// A fresh launch on the selection screen, settled and then left alone; the home screen of another, left alone; the
    /// program's own first picture; then the neighbour, if it is here.
    /// </summary>
    private static ShellFigures MeasureShell(GameWindow window, string displayName)
    {
        ProcessMemory memory;
        double selection, home;
        using (var app = Launch.AtSelection(Options(window)))
        {
            memory = Settled(app);
            selection = IdleCpu.Measure(app, window);
        }

        // Left as long as a game's first screen, so that its decorations have come to rest as theirs have.
        using (var app = Launch.AtHome(Options(window)))
        {
            app.Wait(SettleSeconds);
            home = IdleCpu.Measure(app, window);
        }

        var firstPicture = FirstPicture.Measure(displayName, $"{Size.Width}x{Size.Height}");
        return new(memory, selection, home, firstPicture, Neighbour.MeasureIdle(displayName));
    }

    private static GameFigures Measure(GameWindow window, IPlayer player, int levels)
    {
        var recorder = new FrameRecorder(SceneNames.Selection);
        var memory = Play(window, player, levels, recorder);
        var played = recorder.Sum() with { Memory = memory };

        // The opening is timed on a few launches and the quickest stands, as the floor's is: one opening can differ from
        // the next by a third, and on a busy machine two in a row can both fall in a burst of load.
        var open = played.Open;
        for (var launch = 0; launch < MoreOpenings; launch++)
        {
            open = Quicker(open, Reopened(window, player).Open);
        }

        // A first screen left alone, on a launch of its own, since the loop of real time cannot hand back to a player.
        var reopened = new FrameRecorder(SceneNames.Selection);
        using var app = Launch.At(player.Tile, Measured(window, reopened));
        app.Wait(SettleSeconds);
        return played with
        {
            Open = Quicker(open, reopened.Open),
            IdleCpu = IdleCpu.Measure(app, window),
            FullRedrawCpu = IdleCpu.Measure(app, window, everyFrame: true),
        };
    }

    private static FrameRecorder Reopened(GameWindow window, IPlayer player)
    {
        var recorder = new FrameRecorder(SceneNames.Selection);
        using var app = Launch.At(player.Tile, Measured(window, recorder));
        return recorder;
    }

    // A launch that never got to the game's first frame has no opening to offer.
    private static Timing Quicker(Timing open, Timing other) => other.Ms > 0 ? open.Quicker(other) : open;

    /// <returns>What the process holds once the screen the player left it on has settled.</returns>
    private static ProcessMemory Play(GameWindow window, IPlayer player, int levels, FrameRecorder recorder)
    {
        using var app = Launch.At(player.Tile, Measured(window, recorder) with { Levels = levels });
        player.Play(app);
        return Settled(app);
    }

    /// <summary>Runs the desktop's loop on the real clock until the screen has let go of what it took to prepare.</summary>
    private static ProcessMemory Settled(App app)
    {
        IdleCpu.HandOver(app, TimeSpan.FromSeconds(SettleSeconds));
        return ProcessMemory.Now();
    }

    private static LaunchOptions Options(GameWindow window) => new() { Host = (folder, seed) => new WindowHost(window, folder, seed) };

    private static LaunchOptions Measured(GameWindow window, FrameRecorder recorder) =>
        new() { Host = (folder, seed) => new WindowHost(window, folder, seed) { Measured = recorder.Record } };
}
