namespace Quillory.Workbench;

/// <summary>One budget, the figure measured against it, and whether it was met.</summary>
internal sealed record Verdict(string Name, double Value, double Limit)
{
    public bool Met => Value <= Limit;
}

/// <summary>
/// A game's own limits: its opening in the floor's openings, its median frame in the floor's median frames, both of the
/// floor measured beside it. They come from quiet runs, with room for the way one run differs from the next, so that a
/// game whose opening or frame doubled is caught.
/// </summary>
internal readonly record struct GameLimits(double Openings, double MedianFloors);

/// <summary>The budgets of the benchmark. They are kept here and in the docs, never in a timed test.</summary>
internal static class Budgets
{
    private const double MedianFloors = 5;
    private const double P99Floors = 10;
    private const double MostBytes = 1023;
    private const double MostExtraMbOnSelection = 100;
    private const double MostExtraMbAfterGames = 250;

    /// <summary>A screen that rests, or where only a hint or a pulse moves: at most this share of one core.</summary>
    public const double StillCpu = 0.05;

    /// <summary>The selection screen, where nothing moves once it has settled.</summary>
    public const double SelectionCpu = 0.01;

    // Memory may move by what the collector happens to hold between rounds, but must not climb.
    private const double MostGrowthMbPerRound = 30;

    // The highest of the quiet runs on the processor path (docs/performance.md), then half as much again, and at least a
    // third of the floor's opening more for the quickest openings, where a few milliseconds of noise are as large as the
    // figure: three full runs for the median frame, and for the opening two runs since large pictures are rasterised in
    // bands, which made most openings two to three times quicker.
    private static readonly Dictionary<string, GameLimits> Games = new()
    {
        ["coloring"] = new(0.70, 1.3),
        ["dolls"] = new(0.60, 0.8),
        ["dressup"] = new(1.00, 0.8),
        ["flower"] = new(1.00, 3.9),
        ["gallery"] = new(0.65, 1.4),
        ["goods"] = new(0.55, 0.3),
        ["hair"] = new(1.45, 1.8),
        ["lines"] = new(1.15, 0.8),
        ["lips"] = new(0.75, 0.5),
        ["lips-classic"] = new(1.10, 0.6),
        ["makeover"] = new(0.75, 0.5),
        ["merge"] = new(0.75, 1.3),
        ["nails"] = new(0.80, 1.3),
        ["popit"] = new(0.80, 1.5),
        ["spinner"] = new(1.40, 2.5),
        ["switches"] = new(0.90, 1.0),
    };

    public static GameLimits Of(string game) => Games.TryGetValue(game, out var limits) ? limits : new(4, MedianFloors);

    /// <summary>
    /// Frames are judged by the work's own part of them, game and floor alike: a machine whose other cores are busy takes
    /// its core from a long frame more often than from a short one, so the clock's ratio of the two moves with the load.
    /// Openings, whose work runs on every core, are judged by the clock, with the benchmark's priority raised.
    /// </summary>
    public static IEnumerable<Verdict> Of(string name, GameFigures game, Floor floor)
    {
        var own = Of(name);
        return
        [
            new("median", game.Median.OwnMs, Math.Min(MedianFloors, own.MedianFloors) * floor.Median.OwnMs),
            new("p99", game.P99.OwnMs, P99Floors * floor.Median.OwnMs),
            new("open", game.Open.Ms, own.Openings * floor.Opening.Ms),
            new("allocation", game.AllocBytesPerFrame, MostBytes),
            new("memory", game.Memory.RssMb, floor.MemoryMb + MostExtraMbAfterGames),
            new("idle cpu", game.IdleCpu, StillCpu),
        ];
    }

    public static IEnumerable<Verdict> OfCollection(Floor floor, ShellFigures shell, IReadOnlyList<double> roundsMb) =>
    [
        new("selection memory", shell.SelectionMemory.RssMb, floor.MemoryMb + MostExtraMbOnSelection),
        new("selection idle cpu", shell.SelectionIdleCpu, SelectionCpu),
        new("home idle cpu", shell.HomeIdleCpu, StillCpu),
        new("memory growth", roundsMb.Count < 2 ? 0 : roundsMb[^1] - roundsMb[0], MostGrowthMbPerRound * (roundsMb.Count - 1)),
    ];
}
