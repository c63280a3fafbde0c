using System.Runtime;
using System.Runtime.InteropServices;

namespace Quillory.Desktop;

/// <summary>Hands freed memory back to the system. The C library would keep the pixels of every scene that has been left.</summary>
internal static unsafe class Heap
{
    // Only the GNU C library has it, and only that one needs it.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim =
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    /// <param name="compact">Also collects and compacts the managed heap, whose holes would otherwise stay committed.</param>
    public static void Trim(bool compact = false)
    {
        if (compact)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        if (MallocTrim is not null)
        {
            Task.Run(static () => MallocTrim(0));
        }
    }
}
