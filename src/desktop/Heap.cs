using System.Runtime;
using System.Runtime.InteropServices;

namespace Quillory.Desktop;

/// <summary>Hands freed memory back to the system. The C library would keep the pixels of every scene that has been left.</summary>
internal static unsafe class Heap
{
    // The C library's settings (mallopt): an arena may hold on to what its threads freed, and a block that was once
    // freed raises the size from which blocks are mapped on their own, so that later pixels of that size stay in the heap.
    private const int ArenaMost = -8;
    private const int MapFrom = -3;
    private const int Arenas = 2;
    private const int MapFromBytes = 1 << 20;

    // Only the GNU C library has these, and only that one needs them.
    private static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> MallOpt = (delegate* unmanaged<int, int, int>)Export("mallopt");

    /// <summary>
    /// Keeps the C library from holding what it was given back: a few arenas for all threads, and pictures of a megabyte
    /// or more mapped on their own, so that each goes back to the system when it is freed. Call it before the drawing
    /// library starts its threads.
    /// </summary>
    public static void Prepare()
    {
        if (MallOpt is not null)
        {
            MallOpt(ArenaMost, Arenas);
            MallOpt(MapFrom, MapFromBytes);
        }
    }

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

    private static void* Export(string name) =>
        Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var function) ? (void*)function : null;
}
