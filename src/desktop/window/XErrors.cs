using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillory.Desktop;

/// <summary>
/// X11's library ends the process when the server refuses a request, which it does when OpenGL is installed without a
/// working driver. With that switched off the call only fails, and the window can fall back on software.
/// </summary>
internal static unsafe class XErrors
{
    /// <summary>This must come before SDL starts, which passes errors on to the handler that it finds.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}
