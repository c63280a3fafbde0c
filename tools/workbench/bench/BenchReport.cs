using System.Text.Json;

namespace Quillory.Workbench;

/// <summary>The benchmark's figures with a verdict on each budget, as a table for people or as JSON.</summary>
internal sealed class BenchReport(
    string drawing,
    Floor floor,
    ShellFigures shell,
    IReadOnlyDictionary<string, GameFigures> games,
    IReadOnlyDictionary<string, Floor> floorsBeside,
    IReadOnlyList<double> roundsMb)
{
    private readonly Dictionary<string, Verdict[]> gameVerdicts = games.ToDictionary(
        game => game.Key, game => Budgets.Of(game.Key, game.Value, floorsBeside[game.Key]).ToArray());

    private readonly Verdict[] collectionVerdicts = [.. Budgets.OfCollection(floor, shell, roundsMb)];

    /// <summary>Each missed budget, named with its game.</summary>
    public IEnumerable<string> Misses =>
        gameVerdicts.SelectMany(game => game.Value.Where(verdict => !verdict.Met).Select(verdict => $"{game.Key} {verdict.Name}"))
            .Concat(collectionVerdicts.Where(verdict => !verdict.Met).Select(verdict => verdict.Name));

    public string ToJson() => JsonSerializer.Serialize(new
    {
        drawing,
        floor = new
        {
            median_ms = Round(floor.MedianMs),
            processor_ms_per_frame = Round(floor.ProcessorMs),
            first_frame_ms = Round(floor.FirstFrameMs),
            memory_mb = Round(floor.MemoryMb),
            opening_ms = Round(floor.OpeningMs),
        },
        selection_memory_mb = Round(shell.SelectionMemory.RssMb),
        selection_peak_mb = Round(shell.SelectionMemory.PeakMb),
        selection_pss_mb = Round(shell.SelectionMemory.PssMb),
        selection_idle_cpu = Round(shell.SelectionIdleCpu),
        home_idle_cpu = Round(shell.HomeIdleCpu),
        first_picture_ms = Round(shell.FirstPictureMs),
        neighbour = new { name = Neighbour.Name, idle_cpu = shell.NeighbourIdleCpu is { } cpu ? Round(cpu) : null },
        games = games.ToDictionary(game => game.Key, game => new
        {
            floor = new
            {
                median_ms = Round(floorsBeside[game.Key].MedianMs),
                processor_ms_per_frame = Round(floorsBeside[game.Key].ProcessorMs),
                opening_ms = Round(floorsBeside[game.Key].OpeningMs),
            },
            median_ms = Round(game.Value.MedianMs),
            processor_ms_per_frame = Round(game.Value.ProcessorMsPerFrame),
            p99_ms = Round(game.Value.P99Ms),
            open_ms = Round(game.Value.OpenMs),
            alloc_bytes_per_frame = game.Value.AllocBytesPerFrame,
            touched_median_ms = Round(game.Value.TouchedMedianMs),
            mean_alloc_bytes_per_frame = Round(game.Value.MeanAllocBytesPerFrame),
            all_thread_alloc_bytes_per_frame = Round(game.Value.AllThreadAllocBytesPerFrame),
            frames = game.Value.Frames,
            memory_mb = Round(game.Value.Memory.RssMb),
            peak_mb = Round(game.Value.Memory.PeakMb),
            pss_mb = Round(game.Value.Memory.PssMb),
            idle_cpu = Round(game.Value.IdleCpu),
            full_redraw_cpu = Round(game.Value.FullRedrawCpu),
            budgets = Json(gameVerdicts[game.Key]),
        }),
        rounds_memory_mb = roundsMb.Select(Round),
        budgets = Json(collectionVerdicts),
        met = !Misses.Any(),
    });

    public string ToTable()
    {
        string[] lines =
        [
            $"floor ({drawing}) at the start: {floor.MedianMs:0.00} ms a frame, {floor.ProcessorMs:0.00} ms of the processor a frame, "
                + $"{floor.OpeningMs:0.0} ms an opening, first frame {floor.FirstFrameMs:0} ms, {floor.MemoryMb:0} MB",
            "each game against the floor beside it, the quicker of the samples just before and just after it; cpu is the whole process's processor time a frame, all threads, mean:",
            "game         floor ms  floor cpu  median  x floor  cpu ms  touched   p99  x floor  floor open  open ms  x floor  bytes/frame  mean  all threads  frames    RSS   peak    PSS  idle %  full %  over budget",
            .. games.Select(game => Row(game.Key, game.Value)),
            $"selection screen of a fresh launch: {shell.SelectionMemory.RssMb:0} MB RSS (budget {floor.MemoryMb + 100:0} MB), "
                + $"peak {shell.SelectionMemory.PeakMb:0} MB, PSS {shell.SelectionMemory.PssMb:0} MB; "
                + $"idle {Percent(shell.SelectionIdleCpu)} of a core (budget {Percent(Budgets.SelectionCpu)})",
            $"home screen left alone: {Percent(shell.HomeIdleCpu)} of a core (budget {Percent(Budgets.StillCpu)})",
            $"first picture of the program: {shell.FirstPictureMs:0} ms after its start; the floor's first frame {floor.FirstFrameMs:0} ms",
            $"{Neighbour.Name}'s menu, idle: " + (shell.NeighbourIdleCpu is { } cpu ? $"{Percent(cpu)} of a core" : "not installed"),
            $"memory after each round: {string.Join(", ", roundsMb.Select(megabytes => $"{megabytes:0} MB"))}",
            Misses.Any() ? $"missed: {string.Join(", ", Misses)}" : "every budget met",
        ];
        return string.Join('\n', lines);
    }

    private string Row(string name, GameFigures game) => Row(name, game, floorsBeside[name]);

    private string Row(string name, GameFigures game, Floor beside) =>
        $"{name,-13} {beside.MedianMs,7:0.00} {beside.ProcessorMs,10:0.00} {game.MedianMs,7:0.00} {game.MedianMs / beside.MedianMs,8:0.00}"
        + $" {game.ProcessorMsPerFrame,7:0.00} {game.TouchedMedianMs,8:0.00}"
        + $" {game.P99Ms,5:0.00} {game.P99Ms / beside.MedianMs,8:0.0} {beside.OpeningMs,11:0.0} {game.OpenMs,8:0}"
        + $" {game.OpenMs / beside.OpeningMs,8:0.00} {game.AllocBytesPerFrame,12:0} {game.MeanAllocBytesPerFrame,5:0}"
        + $" {game.AllThreadAllocBytesPerFrame,12:0} {game.Frames,7} {game.Memory.RssMb,6:0} {game.Memory.PeakMb,6:0} {game.Memory.PssMb,6:0}"
        + $" {100 * game.IdleCpu,7:0.0} {100 * game.FullRedrawCpu,7:0.0}  "
        + string.Join(", ", gameVerdicts[name].Where(verdict => !verdict.Met).Select(verdict => verdict.Name));

    private static object Json(IEnumerable<Verdict> verdicts) => verdicts.ToDictionary(
        verdict => verdict.Name.Replace(' ', '_'),
        verdict => new { value = Round(verdict.Value), limit = Round(verdict.Limit), met = verdict.Met });

    private static string Percent(double share) => $"{100 * share:0.0}%";

    // JSON has no NaN: a figure that could not be measured is null.
    private static double? Round(double value) => double.IsFinite(value) ? Math.Round(value, 3) : null;
}
