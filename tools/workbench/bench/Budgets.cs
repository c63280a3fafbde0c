namespace Quillory.Workbench;

/// <summary>One budget, the figure measured against it, and whether it was met.</summary>
internal sealed record Verdict(string Name, double Value, double Limit)
{
    public bool Met => Value <= Limit;
}

/// <summary>The budgets of the benchmark. They are kept here and in the docs, never in a timed test.</summary>
internal static class Budgets
{
    private const double MedianFloors = 5;
    private const double P99Floors = 10;
    private const double MostBytes = 1023;
    private const double MostExtraMbOnSelection = 100;
    private const double MostExtraMbAfterGames = 250;

    /// <summary>A still screen: at most this share of one core.</summary>
    public const double StillCpu = 0.05;

    /// <summary>A screen where only a hint hand or some such moves: at most this share of what a full frame on every pass cost.</summary>
    public const double MovingShareOfFullRedraw = 0.25;

    // Memory may move by what the collector happens to hold between rounds, but must not climb.
    private const double MostGrowthMbPerRound = 30;

    public static IEnumerable<Verdict> Of(GameFigures game, Floor floor, double fullRedrawCpu) =>
    [
        new("median", game.MedianMs, MedianFloors * floor.MedianMs),
        new("p99", game.P99Ms, P99Floors * floor.MedianMs),
        new("open", game.OpenMs, floor.FirstFrameMs),
        new("allocation", game.AllocBytesPerFrame, MostBytes),
        new("memory", game.Memory.RssMb, floor.MemoryMb + MostExtraMbAfterGames),
        new("idle cpu", game.IdleCpu, Math.Max(StillCpu, MovingShareOfFullRedraw * fullRedrawCpu)),
    ];

    public static IEnumerable<Verdict> OfCollection(Floor floor, ShellFigures shell, IReadOnlyList<double> roundsMb) =>
    [
        new("selection memory", shell.SelectionMemory.RssMb, floor.MemoryMb + MostExtraMbOnSelection),
        new("selection idle cpu", shell.SelectionIdleCpu, StillCpu),
        new("memory growth", roundsMb.Count < 2 ? 0 : roundsMb[^1] - roundsMb[0], MostGrowthMbPerRound * (roundsMb.Count - 1)),
    ];
}
