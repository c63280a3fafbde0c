/*
 * Starts the program found beside this tool with an empty data folder, reads its standard output
 * until the line about the first picture appears, then kills it and deletes the folder. A line
 * saying "First picture 412 ms after the start" yields 412.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillory.Workbench;

/// <summary>How long the program itself, started afresh, takes to show its first picture, as its own log tells.</summary>
internal static partial class FirstPicture
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Milliseconds from the start of its process, or NaN where it could not be started or said nothing.</summary>
    public static double Measure(string display, string size)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "quillory.exe" : "quillory");
        var data = Directory.CreateTempSubdirectory("first-picture-");
        var start = new ProcessStartInfo(program, ["--verbose", "--data-dir", data.FullName, "--size", size])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        try
        {
            using var process = Process.Start(start)!;
            var told = new TaskCompletionSource<double>();
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text && Said().Match(text) is { Success: true } match)
                {
                    // Only the first matching line counts; a later one is ignored, where SetResult
                    // would throw.
                    told.TrySetResult(double.Parse(match.Groups[1].Value));
                }
            };
            // The error stream is read and dropped, because a redirected pipe that nobody empties
            // can fill up and block the program.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var result = told.Task.Wait(Patience) ? told.Task.Result : double.NaN;
            process.Kill(entireProcessTree: true);
            // Waits for the process to be gone before the finally block deletes the folder it was
            // using.
            process.WaitForExit();
            return result;
        }
        catch (Win32Exception)
        {
            return double.NaN;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"First picture (\d+) ms after the start")]
    private static partial Regex Said();
}
