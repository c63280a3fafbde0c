using System.Runtime.InteropServices;

namespace Quillory.Desktop;

/// <summary>
/// Settings for OpenGL that runs on the processor (Mesa's llvmpipe), which other drivers ignore. It wakes a thread of
/// its own per core for every frame shown, and the waking costs more than the drawing when little has changed: on 15
/// cores a small pulse cost 12 % of a core, and 5 % with four threads, while whole frames in play drew as fast.
/// </summary>
internal static unsafe class SoftwareOpenGl
{
    private const int MostThreads = 4;
    private const string Threads = "LP_NUM_THREADS";

    private static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    /// <summary>Call it before the first window opens. A setting that the user made stands.</summary>
    public static void Prepare()
    {
        if (Libc == 0 || !NativeLibrary.TryGetExport(Libc, "setenv", out var export))
        {
            return;
        }

        // The driver reads the C library's environment, which .NET's own copy does not reach.
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)export;
        var name = Marshal.StringToCoTaskMemUTF8(Threads);
        var value = Marshal.StringToCoTaskMemUTF8(Math.Min(MostThreads, Environment.ProcessorCount).ToString());
        try
        {
            setenv((byte*)name, (byte*)value, 0);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(value);
        }
    }
}
