namespace Quillory.Workbench;

/// <summary>The arithmetic of the benchmark.</summary>
internal static class Figures
{
    public static double MemoryMb => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>The smallest value that so many percent of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
