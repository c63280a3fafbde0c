using System.ComponentModel;
using System.Diagnostics;

namespace Quillory.Workbench;

/// <summary>
/// Another children's program, where it is installed, measured the same way on the same display: its first menu left
/// alone. It gives the idle figures something a parent already knows to stand beside.
/// </summary>
internal static class Neighbour
{
    private const string Command = "gcompris-qt";

    // Debian puts it among the games, which are not always on the path.
    private static readonly string[] Places = ["/usr/games"];

    // A settings file that says it has run before, so that it opens on its menu and not on its first-run questions.
    private const string Settings = "[Internal]\nexeCount=1\nlastGCVersionRan=30100\n";
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(15);

    // The kernel counts processor time in ticks of a hundredth of a second on every Linux that we run on.
    private const double TicksPerSecond = 100;

    public static string Name => "GCompris";

    /// <summary>The share of one core that its menu costs on that X display, or null where it is not installed or did not stay.</summary>
    public static double? MeasureIdle(string display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (Find() is not { } path)
        {
            return null;
        }

        var settings = Directory.CreateTempSubdirectory("neighbour-");
        Directory.CreateDirectory(Path.Combine(settings.FullName, "gcompris"));
        File.WriteAllText(Path.Combine(settings.FullName, "gcompris", "gcompris-qt.conf"), Settings);
        var start = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_CONFIG_HOME"] = settings.FullName;
        start.Environment["DISPLAY"] = display;
        Process program;
        try
        {
            program = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            return null;
        }

        using (program)
        {
            try
            {
                program.BeginOutputReadLine();
                program.BeginErrorReadLine();
                Thread.Sleep(Settle);
                var (ticks, wall) = (Ticks(program.Id), Stopwatch.StartNew());
                Thread.Sleep(IdleCpu.Span);
                return Ticks(program.Id) - ticks is { } spent ? spent / TicksPerSecond / wall.Elapsed.TotalSeconds : null;
            }
            finally
            {
                if (!program.HasExited)
                {
                    program.Kill();
                    program.WaitForExit();
                }

                settings.Delete(recursive: true);
            }
        }
    }

    private static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Concat(Places)
            .Select(folder => Path.Combine(folder, Command))
            .FirstOrDefault(File.Exists);

    /// <summary>User and system time of a process, all its threads, from /proc/PID/stat.</summary>
    /// <returns>Null once the process has gone.</returns>
    private static long? Ticks(int id)
    {
        string stat;
        try
        {
            stat = File.ReadAllText($"/proc/{id}/stat");
        }
        catch (IOException)
        {
            return null;
        }

        // The name in brackets may hold spaces, so the fields are counted from its closing bracket.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }
}
