using System.Text.Json;
using Quillory.Workbench;

namespace Quillory.Tests.Workbench;

public class BenchReportTests
{
    private static readonly Floor Floor = new(Median: new(2, 2), FirstFrameMs: 250, MemoryMb: 150, Opening: new(50, 50), ProcessorMs: 3);

    private static readonly GameFigures Fine = new()
    {
        Median = new(3, 3),
        P99 = new(12, 12),
        TouchedMedianMs = 5,
        ProcessorMsPerFrame = 6,
        Open = new(60, 60),
        AllocBytesPerFrame = 0,
        MeanAllocBytesPerFrame = 40,
        AllThreadAllocBytesPerFrame = 400,
        Frames = 1000,
        Memory = new(RssMb: 300, PeakMb: 320, PssMb: 200),
        IdleCpu = 0.02,
        FullRedrawCpu = 1.4,
    };

    private static readonly ShellFigures Shell = new(
        new(RssMb: 200, PeakMb: 210, PssMb: 120), SelectionIdleCpu: 0.005, HomeIdleCpu: 0.03, FirstPictureMs: 400, NeighbourIdleCpu: null);

    [Theory]
    [InlineData(null, null)]
    [InlineData(nameof(GameFigures.Median), "median")]
    [InlineData(nameof(GameFigures.P99), "p99")]
    [InlineData(nameof(GameFigures.Open), "open")]
    [InlineData(nameof(GameFigures.AllocBytesPerFrame), "allocation")]
    [InlineData(nameof(GameFigures.IdleCpu), "idle cpu")]
    public void EachBudgetIsJudgedAndAMissFailsTheRun(string? overBudget, string? missed)
    {
        var game = overBudget switch
        {
            nameof(GameFigures.Median) => Fine with { Median = new(3.7, 3.7) },
            nameof(GameFigures.P99) => Fine with { P99 = new(20.1, 20.1) },
            nameof(GameFigures.Open) => Fine with { Open = new(110, 110) },
            nameof(GameFigures.AllocBytesPerFrame) => Fine with { AllocBytesPerFrame = 1024 },
            nameof(GameFigures.IdleCpu) => Fine with { IdleCpu = 0.051 },
            _ => Fine,
        };
        var report = Report(new() { ["hair"] = game });

        Assert.Equal(missed is null ? [] : [$"hair {missed}"], report.Misses);
        using var json = JsonDocument.Parse(report.ToJson());
        Assert.Equal(missed is null, json.RootElement.GetProperty("met").GetBoolean());
    }

    [Fact]
    public void EachGameIsHeldToItsOwnFiguresInFloorsOfTheSampleBesideIt()
    {
        // Hair opens in about one floor opening and may take 1.65; goods in a fifth of one and may take 0.55.
        Assert.Equal(["goods median", "goods open"], Report(new() { ["hair"] = Fine, ["goods"] = Fine }).Misses);

        // Goods played while the machine was twice as slow, floor and all, passes against the floor beside it, and
        // the same figures beside the quick floor of the other game do not.
        var slowerGoods = Fine with { Median = new(2 * 0.55, 2 * 0.55), Open = new(2 * 20, 2 * 20) };
        var slowerFloor = Floor with { Median = new(4, 4), Opening = new(100, 100) };
        Dictionary<string, GameFigures> games = new() { ["hair"] = Fine, ["goods"] = slowerGoods };
        Assert.Empty(Report(games, new() { ["hair"] = Floor, ["goods"] = slowerFloor }).Misses);
        Assert.Equal(["goods median", "goods open"], Report(games, new() { ["hair"] = slowerFloor, ["goods"] = Floor }).Misses);
    }

    [Fact]
    public void FramesAreJudgedByTheWorksOwnPartSoABusyMachineCannotFailAGame()
    {
        // Hair's frames waited for their core three times as long as they ran, the floor's hardly at all: the clock's
        // ratio is far over hair's limit of 1.8 floors, its own is within.
        var busy = Fine with { Median = new(12, 3), P99 = new(40, 12), Open = new(60, 20) };
        Assert.Empty(Report(new() { ["hair"] = busy }).Misses);

        // Its own part doubled is caught, however quick the clock's figures are beside it; an opening goes by the clock.
        var slower = Fine with { Median = new(3, 6), P99 = new(12, 24), Open = new(120, 60) };
        Assert.Equal(["hair median", "hair p99", "hair open"], Report(new() { ["hair"] = slower }).Misses);
    }

    [Fact]
    public void StillShellScreensMustCostAlmostNothingAndMemoryMustNotClimb()
    {
        var busy = Shell with { SelectionIdleCpu = 0.011, HomeIdleCpu = 0.06 };
        var report = new BenchReport("test", 0, Floor, busy, new Dictionary<string, GameFigures>(), new Dictionary<string, Floor>(), [300, 310, 400]);

        Assert.Equal(["selection idle cpu", "home idle cpu", "memory growth"], report.Misses);
    }

    [Fact]
    public void TheJsonKeepsTheFixedKeysAndAddsTheNewOnesBesideThem()
    {
        var report = Report(new() { ["hair"] = Fine });
        using var json = JsonDocument.Parse(report.ToJson());

        Assert.Equal(2, json.RootElement.GetProperty("floor").GetProperty("median_ms").GetDouble());
        Assert.Equal(3, json.RootElement.GetProperty("floor").GetProperty("processor_ms_per_frame").GetDouble());
        var hair = json.RootElement.GetProperty("games").GetProperty("hair");
        Assert.Equal(6, hair.GetProperty("processor_ms_per_frame").GetDouble());
        foreach (var key in new[] { "median_ms", "p99_ms", "open_ms", "alloc_bytes_per_frame", "touched_median_ms", "peak_mb", "pss_mb", "idle_cpu" })
        {
            Assert.Equal(JsonValueKind.Number, hair.GetProperty(key).ValueKind);
        }

        Assert.Equal(50, hair.GetProperty("floor").GetProperty("opening_ms").GetDouble());
        Assert.True(hair.GetProperty("budgets").GetProperty("idle_cpu").GetProperty("met").GetBoolean());
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("neighbour").GetProperty("idle_cpu").ValueKind);
    }

    /// <param name="floors">The floor beside each game; the run's usual one where none is given.</param>
    private static BenchReport Report(Dictionary<string, GameFigures> games, Dictionary<string, Floor>? floors = null) =>
        new("test", 0, Floor, Shell, games, floors ?? games.ToDictionary(game => game.Key, _ => Floor), [300]);
}
