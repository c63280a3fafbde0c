/*
 * Checks Posix.QueuedMilliseconds against a second source, the thread's processor clock read
 * through libc. The test pins its own thread and two spinning rivals to one core, spins for 400
 * ms, and expects run time plus queued time to add up to the time elapsed. Outside Linux it
 * returns at once and passes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillory.Workbench;

namespace Quillory.Tests.Workbench;

public class QueuedTimeTests
{
    // The calling thread's processor time, on Linux's clock_gettime.
    private const int ThreadClock = 3;

    [Fact]
    public void AThreadThatSharesItsCoreCountsTheTimeItStoodReady()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var cores = new ulong[16];
        Assert.Equal(0, GetAffinity(0, cores.Length * sizeof(ulong), cores));
        // The mask holds 1024 bits in 64-bit words, and the first set bit is a core this thread
        // may already use. Core 70, say, is bit 6 of word 1.
        var core = Enumerable.Range(0, 64 * cores.Length).First(index => (cores[index / 64] & (1UL << (index % 64))) != 0);
        var one = new ulong[cores.Length];
        one[core / 64] = 1UL << (core % 64);
        using var stop = new CancellationTokenSource();
        Assert.Equal(0, SetAffinity(0, one.Length * sizeof(ulong), one));
        try
        {
            // Two rivals spin on the same core, so this thread runs about a third of the time and waits the rest.
            var rivals = Enumerable.Range(0, 2).Select(_ => new Thread(() =>
            {
                _ = SetAffinity(0, one.Length * sizeof(ulong), one);
                while (!stop.IsCancellationRequested)
                {
                }
            })).ToList();
            rivals.ForEach(rival => rival.Start());
            // Lets the rivals start and pin themselves before the first readings are taken.
            Thread.Sleep(20);

            var (queued, ran, clock) = (Posix.QueuedMilliseconds, RanMilliseconds(), Stopwatch.StartNew());
            while (clock.ElapsedMilliseconds < 400)
            {
            }

            // Read in the same order as the starting values, so that the three spans cover nearly
            // the same stretch.
            var (waited, worked, took) = (Posix.QueuedMilliseconds - queued, RanMilliseconds() - ran, clock.Elapsed.TotalMilliseconds);
            stop.Cancel();
            rivals.ForEach(rival => rival.Join());

            // Every moment of the spin was either run or waited for, and a good part of it was waited for.
            Assert.InRange(worked + waited, 0.9 * took, 1.1 * took);
            // Three equal shares of 400 ms leave about 267 ms of waiting, inside the 160 to 360
            // allowed.
            Assert.InRange(waited, 0.4 * took, 0.9 * took);
        }
        finally
        {
            // Needed when something above threw first: the rivals are foreground threads and would
            // spin on, keeping the process alive.
            stop.Cancel();
            _ = SetAffinity(0, cores.Length * sizeof(ulong), cores);
        }
    }

    private static double RanMilliseconds()
    {
        _ = ClockGetTime(ThreadClock, out var time);
        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [DllImport("libc", EntryPoint = "sched_getaffinity")]
    private static extern int GetAffinity(int thread, int size, [Out] ulong[] mask);

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, int size, ulong[] mask);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
