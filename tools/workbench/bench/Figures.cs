namespace Quillory.Workbench;

/// <summary>The arithmetic of the benchmark.</summary>
internal static class Figures
{
    public static double MemoryMb => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>The smallest value that so many percent of the values do not exceed; NaN for none.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100.0) - 1)];
    }

    public static double Mean(IEnumerable<double> values) => values.DefaultIfEmpty(double.NaN).Average();
}
