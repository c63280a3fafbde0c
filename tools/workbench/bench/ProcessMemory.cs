namespace Quillory.Workbench;

/// <summary>
/// What the process holds in memory: resident now (RSS), its peak (VmHWM), and its proportional share (PSS), which
/// splits the pages it shares with other processes, such as the graphics libraries, among them.
/// </summary>
internal readonly record struct ProcessMemory(double RssMb, double PeakMb, double PssMb)
{
    private const double KbPerMb = 1024;

    public static ProcessMemory Now()
    {
        var rss = Environment.WorkingSet / (KbPerMb * KbPerMb);
        if (!OperatingSystem.IsLinux())
        {
            return new(rss, double.NaN, double.NaN);
        }

        return new(rss, Kilobytes("/proc/self/status", "VmHWM:") / KbPerMb, Kilobytes("/proc/self/smaps_rollup", "Pss:") / KbPerMb);
    }

    /// <summary>Reads a line such as "VmHWM:   123456 kB".</summary>
    private static double Kilobytes(string file, string label)
    {
        try
        {
            var line = File.ReadLines(file).FirstOrDefault(line => line.StartsWith(label, StringComparison.Ordinal));
            return line is null ? double.NaN : double.Parse(line[label.Length..].Trim().Split(' ')[0]);
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }
}
