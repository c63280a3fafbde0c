using System.Text.Json;
using Quillory.Workbench;

namespace Quillory.Tests.Workbench;

public class BenchReportTests
{
    private static readonly Floor Floor = new(MedianMs: 2, FirstFrameMs: 250, MemoryMb: 150);

    private static readonly GameFigures Fine = new()
    {
        MedianMs = 4,
        P99Ms = 12,
        TouchedMedianMs = 5,
        OpenMs = 60,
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
    [InlineData(nameof(GameFigures.MedianMs), "median")]
    [InlineData(nameof(GameFigures.P99Ms), "p99")]
    [InlineData(nameof(GameFigures.OpenMs), "open")]
    [InlineData(nameof(GameFigures.AllocBytesPerFrame), "allocation")]
    [InlineData(nameof(GameFigures.IdleCpu), "idle cpu")]
    public void EachBudgetIsJudgedAndAMissFailsTheRun(string? overBudget, string? missed)
    {
        var game = overBudget switch
        {
            nameof(GameFigures.MedianMs) => Fine with { MedianMs = 4.7 },
            nameof(GameFigures.P99Ms) => Fine with { P99Ms = 20.1 },
            nameof(GameFigures.OpenMs) => Fine with { OpenMs = 71 },
            nameof(GameFigures.AllocBytesPerFrame) => Fine with { AllocBytesPerFrame = 1024 },
            nameof(GameFigures.IdleCpu) => Fine with { IdleCpu = 0.051 },
            _ => Fine,
        };
        var report = new BenchReport("test", Floor, Shell, new Dictionary<string, GameFigures> { ["hair"] = game }, [300]);

        Assert.Equal(missed is null ? [] : [$"hair {missed}"], report.Misses);
        using var json = JsonDocument.Parse(report.ToJson());
        Assert.Equal(missed is null, json.RootElement.GetProperty("met").GetBoolean());
    }

    [Fact]
    public void EachGameIsHeldToItsOwnFiguresInFloorsOfTheSameRun()
    {
        // Hair opens in 23 floors or so and may take 35; goods opens in about 4 and may take 12.
        var games = new Dictionary<string, GameFigures> { ["hair"] = Fine, ["goods"] = Fine };
        Assert.Equal(["goods median", "goods open"], new BenchReport("test", Floor, Shell, games, [300]).Misses);

        // The same figures on a machine twice as slow, floor and all, pass.
        var slower = games.ToDictionary(game => game.Key, game => game.Value with { MedianMs = 2 * 1.4, OpenMs = 2 * 20 });
        Assert.Empty(new BenchReport("test", Floor with { MedianMs = 4 }, Shell, slower, [300]).Misses);
    }

    [Fact]
    public void StillShellScreensMustCostAlmostNothingAndMemoryMustNotClimb()
    {
        var busy = Shell with { SelectionIdleCpu = 0.011, HomeIdleCpu = 0.06 };
        var report = new BenchReport("test", Floor, busy, new Dictionary<string, GameFigures>(), [300, 310, 400]);

        Assert.Equal(["selection idle cpu", "home idle cpu", "memory growth"], report.Misses);
    }

    [Fact]
    public void TheJsonKeepsTheFixedKeysAndAddsTheNewOnesBesideThem()
    {
        var report = new BenchReport("test", Floor, Shell, new Dictionary<string, GameFigures> { ["hair"] = Fine }, [300]);
        using var json = JsonDocument.Parse(report.ToJson());

        Assert.Equal(2, json.RootElement.GetProperty("floor").GetProperty("median_ms").GetDouble());
        var hair = json.RootElement.GetProperty("games").GetProperty("hair");
        foreach (var key in new[] { "median_ms", "p99_ms", "open_ms", "alloc_bytes_per_frame", "touched_median_ms", "peak_mb", "pss_mb", "idle_cpu" })
        {
            Assert.Equal(JsonValueKind.Number, hair.GetProperty(key).ValueKind);
        }

        Assert.True(hair.GetProperty("budgets").GetProperty("idle_cpu").GetProperty("met").GetBoolean());
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("neighbour").GetProperty("idle_cpu").ValueKind);
    }
}
