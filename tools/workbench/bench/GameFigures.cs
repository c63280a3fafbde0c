namespace Quillory.Workbench;

/// <summary>What one game cost while its scripted player played it. The memory is the whole process's, afterwards.</summary>
internal sealed record GameFigures(double MedianMs, double P99Ms, double OpenMs, double AllocBytesPerFrame, int Frames, double MemoryMb)
{
    private const int MedianFloors = 5;
    private const int P99Floors = 10;
    private const int MostBytes = 1024;
    private const int MostExtraMb = 250;

    /// <summary>The names of the budgets that it misses.</summary>
    public IEnumerable<string> Misses(Floor floor)
    {
        (string Name, bool Met)[] budgets =
        [
            ("median", MedianMs <= MedianFloors * floor.MedianMs),
            ("p99", P99Ms <= P99Floors * floor.MedianMs),
            ("open", OpenMs <= floor.FirstFrameMs),
            ("allocation", AllocBytesPerFrame < MostBytes),
            ("memory", MemoryMb <= floor.MemoryMb + MostExtraMb),
        ];
        return budgets.Where(budget => !budget.Met).Select(budget => budget.Name);
    }
}
