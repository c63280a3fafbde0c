using System.Buffers.Text;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillory.Workbench;

/// <summary>The system calls that .NET does not offer.</summary>
public static class Posix
{
    public const int Terminate = 15;

    // All the threads of the process, on Linux's clock_gettime.
    private const int ProcessClock = 2;

    // On Linux, a niceness belongs to one thread, named by its id (0: the calling thread).
    private const int ThreadPriority = 0;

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

    /// <summary>
    /// How long the calling thread has stood ready to run while other work held its core, in milliseconds, from the
    /// scheduler's own count; 0 where the system keeps none. A frame's time less this is what the frame itself cost,
    /// however busy the machine.
    /// </summary>
    public static double QueuedMilliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || (schedule ??= OpenSchedule()) is not { IsInvalid: false } file)
            {
                return 0;
            }

            // "time running, time waiting, slices", in nanoseconds; read afresh from the start each time.
            Span<byte> text = stackalloc byte[128];
            var length = RandomAccess.Read(file, text, 0);
            var fields = text[..length];
            var second = fields.IndexOf((byte)' ') + 1;
            var end = fields[second..].IndexOf((byte)' ');
            return Utf8Parser.TryParse(fields[second..(second + (end < 0 ? fields.Length - second : end))], out long waited, out _)
                ? waited / 1e6
                : 0;
        }
    }

    /// <summary>
    /// Gives every thread of the process this niceness (below 0 is a larger share of a busy core), so that threads and
    /// processes started later, which inherit it, have it too. Answers the niceness in effect afterwards: the old one
    /// where the system does not allow it.
    /// </summary>
    public static int Prioritise(int niceness)
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(thread), out var id))
            {
                _ = SetPriority(ThreadPriority, id, niceness);
            }
        }

        return GetPriority(ThreadPriority, 0);
    }

    // Each thread reads its own count; a thread that asks keeps its file open for the life of the process.
    [ThreadStatic]
    private static SafeFileHandle? schedule;

    private static SafeFileHandle OpenSchedule()
    {
        try
        {
            return File.OpenHandle("/proc/thread-self/schedstat");
        }
        catch (IOException)
        {
            return new SafeFileHandle();
        }
        catch (UnauthorizedAccessException)
        {
            return new SafeFileHandle();
        }
    }

    [DllImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static extern int GetPriority(int which, int who);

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
