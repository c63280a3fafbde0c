/*
 * Judges the benchmark's figures once, when the report is built, and renders the stored verdicts
 * as a table or as JSON. Budgets supplies the verdicts: each game is held against the floor
 * sampled beside it, the collection against the floor taken at the start. Misses filters those
 * verdicts, and both renderings use it for their closing result, so they agree on what was missed.
 * Figures are rounded only on the way out, after judging.
 */
using System.Text.Json;

namespace Quillory.Workbench;

/// <summary>The benchmark's figures with a verdict on each budget, as a table for people or as JSON.</summary>
/// <param name="niceness">The benchmark's scheduling priority: below 0 is a larger share of a busy core.</param>
internal sealed class BenchReport(
    string drawing,
    int niceness,
    Floor floor,
    ShellFigures shell,
    IReadOnlyDictionary<string, GameFigures> games,
    IReadOnlyDictionary<string, Floor> floorsBeside,
    IReadOnlyList<double> roundsMb)
{
    /// <summary>
    /// Looks up a floor for each game by the same key, so floorsBeside must hold every key of
    /// games; a missing one throws while the report is being built.
    /// </summary>
    private readonly Dictionary<string, Verdict[]> gameVerdicts = games.ToDictionary(
        game => game.Key, game => Budgets.Of(game.Key, game.Value, floorsBeside[game.Key]).ToArray());

    /// <summary>
    /// Memory growth is judged from the first round to the last: rounds of 300, 320 and 350 MB give
    /// 50 against a limit of 2 x 30 = 60, which is met. A single round gives 0 against 0, also met.
    /// </summary>
    private readonly Verdict[] collectionVerdicts = [.. Budgets.OfCollection(floor, shell, roundsMb)];

    /// <summary>Each missed budget, named with its game.</summary>
    public IEnumerable<string> Misses =>
        gameVerdicts.SelectMany(game => game.Value.Where(verdict => !verdict.Met).Select(verdict => $"{game.Key} {verdict.Name}"))
            .Concat(collectionVerdicts.Where(verdict => !verdict.Met).Select(verdict => verdict.Name));

    /// <summary>
    /// The property names are the JSON keys exactly as written, since no naming policy is passed,
    /// so renaming one changes the output for whoever reads it. The outer floor is the one from the
    /// start of the run, while the floor inside each game is the one its budgets were judged by.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(new
    {
        drawing,
        niceness,
        floor = new
        {
            median_ms = Round(floor.Median.Ms),
            own_median_ms = Round(floor.Median.OwnMs),
            processor_ms_per_frame = Round(floor.ProcessorMs),
            first_frame_ms = Round(floor.FirstFrameMs),
            memory_mb = Round(floor.MemoryMb),
            opening_ms = Round(floor.Opening.Ms),
            own_opening_ms = Round(floor.Opening.OwnMs),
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
                median_ms = Round(floorsBeside[game.Key].Median.Ms),
                own_median_ms = Round(floorsBeside[game.Key].Median.OwnMs),
                processor_ms_per_frame = Round(floorsBeside[game.Key].ProcessorMs),
                opening_ms = Round(floorsBeside[game.Key].Opening.Ms),
                own_opening_ms = Round(floorsBeside[game.Key].Opening.OwnMs),
            },
            median_ms = Round(game.Value.Median.Ms),
            own_median_ms = Round(game.Value.Median.OwnMs),
            processor_ms_per_frame = Round(game.Value.ProcessorMsPerFrame),
            p99_ms = Round(game.Value.P99.Ms),
            own_p99_ms = Round(game.Value.P99.OwnMs),
            open_ms = Round(game.Value.Open.Ms),
            own_open_ms = Round(game.Value.Open.OwnMs),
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
        // The selection screen's memory budget is worked out again here as the floor's memory plus
        // 100 MB, the same sum as in Budgets.OfCollection, so the two have to change together. The
        // CPU budgets are read from Budgets directly. A null neighbour figure prints as not
        // installed.
        string[] lines =
        [
            $"floor ({drawing}, niceness {niceness}) at the start: {floor.Median.Ms:0.00} ms a frame ({floor.Median.OwnMs:0.00} its own), {floor.ProcessorMs:0.00} ms of the processor a frame, "
                + $"{floor.Opening.Ms:0.0} ms an opening ({floor.Opening.OwnMs:0.0} its own), first frame {floor.FirstFrameMs:0} ms, {floor.MemoryMb:0} MB",
            "each game against the floor beside it, the quicker of the samples just before and just after it; own is the time less what other work took from the main thread,",
            "which the frame budgets judge (openings are judged by the clock); cpu is the whole process's processor time a frame, all threads, mean:",
            "game         floor ms  own  floor cpu  median   own  x floor  cpu ms  touched   p99  x floor  floor open  own  open ms  own  x floor  bytes/frame  mean  all threads  frames    RSS   peak    PSS  idle %  full %  over budget",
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

    /// <summary>
    /// Columns come in the order of the heading line in ToTable, so a column added or moved here
    /// needs the same there. The ratios do not all divide the figures printed next to them: the
    /// median and p99 ratios take the game's own time over the floor's own median, while the
    /// opening ratio takes clock time over clock time. A p99 of 9 ms with 6 ms its own, beside a
    /// floor median of 1.5 ms its own, shows 4.0 and not 6.0.
    /// </summary>
    private string Row(string name, GameFigures game, Floor beside) =>
        $"{name,-13} {beside.Median.Ms,7:0.00} {beside.Median.OwnMs,5:0.00} {beside.ProcessorMs,10:0.00}"
        + $" {game.Median.Ms,7:0.00} {game.Median.OwnMs,5:0.00} {game.Median.OwnMs / beside.Median.OwnMs,8:0.00}"
        + $" {game.ProcessorMsPerFrame,7:0.00} {game.TouchedMedianMs,8:0.00}"
        + $" {game.P99.Ms,5:0.00} {game.P99.OwnMs / beside.Median.OwnMs,8:0.0} {beside.Opening.Ms,11:0.0} {beside.Opening.OwnMs,4:0}"
        + $" {game.Open.Ms,8:0} {game.Open.OwnMs,4:0} {game.Open.Ms / beside.Opening.Ms,8:0.00}"
        + $" {game.AllocBytesPerFrame,12:0} {game.MeanAllocBytesPerFrame,5:0}"
        + $" {game.AllThreadAllocBytesPerFrame,12:0} {game.Frames,7} {game.Memory.RssMb,6:0} {game.Memory.PeakMb,6:0} {game.Memory.PssMb,6:0}"
        + $" {100 * game.IdleCpu,7:0.0} {100 * game.FullRedrawCpu,7:0.0}  "
        + string.Join(", ", gameVerdicts[name].Where(verdict => !verdict.Met).Select(verdict => verdict.Name));

    /// <summary>
    /// Budget names become keys, "idle cpu" turning into idle_cpu, and ToDictionary throws on a
    /// repeated key, so names must differ within one list. The return type is object because the
    /// anonymous type has no name to declare; the serializer goes by the runtime type. A NaN value
    /// is written as null with met false, since NaN &lt;= limit is false.
    /// </summary>
    private static object Json(IEnumerable<Verdict> verdicts) => verdicts.ToDictionary(
        verdict => verdict.Name.Replace(' ', '_'),
        verdict => new { value = Round(verdict.Value), limit = Round(verdict.Limit), met = verdict.Met });

    /// <summary>
    /// Takes a share of one core, so 0.05 becomes 5.0%. One decimal can hide a narrow miss: 0.0104
    /// prints as 1.0%, though it is over a limit of 0.01.
    /// </summary>
    private static string Percent(double share) => $"{100 * share:0.0}%";

    // JSON has no NaN: a figure that could not be measured is null.
    private static double? Round(double value) => double.IsFinite(value) ? Math.Round(value, 3) : null;
}
