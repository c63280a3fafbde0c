using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillory.Workbench;

/// <summary>An X server of our own, on a display number that nobody else is using.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly PosixSignalRegistration[] stops;

    /// <param name="screenFolder">Where the server should keep the screen's pixels, as a file that can be read while it runs.</param>
    public VirtualDisplay(int width, int height, string? screenFolder = null)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", screenFolder is null ? options : [.. options, "-fbdir", screenFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new UsageException("Xvfb is not installed; ./test installs it.");
        }

        // It prints its number once it is ready for clients.
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new UsageException("Xvfb did not start."));

        // A run stopped by a signal takes its server with it; the signal then ends the run as it would have.
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        stops = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, _ => Stop()));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>On a Linux machine with no display, starts one and makes it this process's. Otherwise null.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        {
            return null;
        }

        var display = new VirtualDisplay(width, height);
        Posix.SetVariable("DISPLAY", display.Name);
        return display;
    }

    public void Dispose()
    {
        Array.ForEach(stops, stop => stop.Dispose());
        Stop();
        server.Dispose();
    }

    private void Stop()
    {
        Posix.Signal(server, Posix.Terminate);
        server.WaitForExit();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
