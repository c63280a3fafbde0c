using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>
/// Keeps the desktop's libraries from reaching for parts of a session that are not there: they would write errors
/// that mean nothing to a parent on the console, or start a message bus of their own.
/// </summary>
internal static unsafe class QuietSession
{
    /// <summary>This must come before SDL starts.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Wayland's library is tried first and says on the console when it cannot even look for a compositor.
        // The user's own choice of driver, in the environment, still comes before this hint.
        if (!CanReachWayland)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a session bus, the bus library would start a daemon that only this game would talk to. An address
        // that leads nowhere makes it give up at once; a session that has a bus keeps it.
        if (!HasSessionBus)
        {
            SetNativeVariable("DBUS_SESSION_BUS_ADDRESS", "unix:path=/dev/null");
        }
    }

    private static bool CanReachWayland =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 };

    private static bool HasSessionBus =>
        Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 }
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus")));

    // The runtime keeps its own copy of the environment; the native libraries read the C library's.
    private static void SetNativeVariable(string name, string value)
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv))
        {
            var nameBytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
            var valueBytes = System.Text.Encoding.UTF8.GetBytes(value + "\0");
            fixed (byte* namePointer = nameBytes, valuePointer = valueBytes)
            {
                _ = ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(namePointer, valuePointer, 0);
            }
        }
    }
}
