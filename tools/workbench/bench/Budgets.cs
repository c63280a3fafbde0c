namespace Quillory.Workbench;

/// <summary>One budget, the figure measured against it, and whether it was met.</summary>
internal sealed record Verdict(string Name, double Value, double Limit)
{
    public bool Met => Value <= Limit;
}

/// <summary>
/// A game's own limits, in floors, that is in the floor's median frames of the same run: from a quiet run, with room for
/// the way one opening differs from the next, so that a game that got half as slow again is caught.
/// </summary>
internal readonly record struct GameLimits(double OpenFloors, double MedianFloors);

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

    // Measured in a quiet run (docs/performance.md), then half as much again, and at least 8 floors more for the
    // quickest openings, where a few milliseconds of noise are as large as the figure.
    private static readonly Dictionary<string, GameLimits> Games = new()
    {
        ["coloring"] = new(37, 1.5),
        ["dolls"] = new(12, 1.5),
        ["dressup"] = new(49, 1.4),
        ["flower"] = new(17, 3.3),
        ["gallery"] = new(32, 1.5),
        ["goods"] = new(12, 1.1),
        ["hair"] = new(35, 2.0),
        ["lines"] = new(44, 1.7),
        ["lips"] = new(45, 1.4),
        ["lips-classic"] = new(50, 1.2),
        ["makeover"] = new(36, 1.3),
        ["merge"] = new(31, 1.5),
        ["nails"] = new(44, 1.8),
        ["popit"] = new(52, 2.1),
        ["spinner"] = new(43, 2.8),
        ["switches"] = new(62, 1.7),
    };

    public static GameLimits Of(string game) => Games.TryGetValue(game, out var limits) ? limits : new(100, MedianFloors);

    public static IEnumerable<Verdict> Of(string name, GameFigures game, Floor floor)
    {
        var own = Of(name);
        return
        [
            new("median", game.MedianMs, Math.Min(MedianFloors, own.MedianFloors) * floor.MedianMs),
            new("p99", game.P99Ms, P99Floors * floor.MedianMs),
            new("open", game.OpenMs, own.OpenFloors * floor.MedianMs),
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
