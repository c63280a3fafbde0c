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

    // Measured in quiet runs (docs/performance.md), then half as much again; a game that opens in a few floors gets a
    // few floors more, since there the noise is as large as the figure.
    private static readonly Dictionary<string, GameLimits> Games = new()
    {
        ["coloring"] = new(140, 2.6),
        ["dolls"] = new(40, 2.3),
        ["dressup"] = new(160, 2.2),
        ["flower"] = new(50, 3.5),
        ["gallery"] = new(70, 2.4),
        ["goods"] = new(35, 1.5),
        ["hair"] = new(110, 2.3),
        ["lines"] = new(100, 2.4),
        ["lips"] = new(100, 1.8),
        ["lips-classic"] = new(100, 1.8),
        ["makeover"] = new(100, 1.6),
        ["merge"] = new(75, 2.0),
        ["nails"] = new(130, 2.9),
        ["popit"] = new(100, 2.6),
        ["spinner"] = new(85, 2.9),
        ["switches"] = new(100, 2.5),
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
