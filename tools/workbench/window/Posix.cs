using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillory.Workbench;

/// <summary>The system calls that .NET does not offer.</summary>
public static class Posix
{
    public const int Terminate = 15;

    // All the threads of the process, on Linux's clock_gettime.
    private const int ProcessClock = 2;

    /// <summary>Unlike <see cref="Process.Kill()"/>, this lets the process tidy up.</summary>
    public static void Signal(Process process, int signal) => _ = process.HasExited ? 0 : Kill(process.Id, signal);

    /// <summary>
    /// Sets a variable both in the C library's environment, which native libraries read, and in .NET's own copy, which
    /// the program and the processes that it starts read.
    /// </summary>
    public static void SetVariable(string name, string value)
    {
        _ = SetEnv(Encoding.UTF8.GetBytes(name + '\0'), Encoding.UTF8.GetBytes(value + '\0'), overwrite: 1);
        Environment.SetEnvironmentVariable(name, value);
    }

    public static void ClearVariable(string name)
    {
        _ = UnsetEnv(Encoding.UTF8.GetBytes(name + '\0'));
        Environment.SetEnvironmentVariable(name, null);
    }

    /// <summary>
    /// The processor time that the whole process has used, all threads, in milliseconds: cheap enough to read on every
    /// frame, and it allocates nothing.
    /// </summary>
    public static double ProcessorMilliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux())
            {
                return Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
            }

            _ = ClockGetTime(ProcessClock, out var time);
            return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(byte[] name, byte[] value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnv(byte[] name);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
