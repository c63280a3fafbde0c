using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quillory.Desktop;

/// <summary>
/// Finds out which OpenGL renderer the display offers, in a short-lived copy of the program. A driver that has been
/// loaded stays in the process after its context and window have closed: Mesa's llvmpipe kept 50 MB of LLVM's code
/// resident, for a window that then drew without it.
/// </summary>
internal static unsafe class OpenGlProbe
{
    /// <summary>The option that makes the program a probe. It prints the renderer's name, or an empty line for none.</summary>
    public const string Option = "--opengl-renderer";

    // A driver that has not answered by then would hold up the window as long, so the window draws without it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Asks a copy of the program, which may take as long as starting the game does, so it starts early.</summary>
    /// <returns>
    /// The renderer's name; an empty one where there is no usable OpenGL, or the copy did not answer in time; null where
    /// the copy could not be run or failed, and the window must find out for itself.
    /// </returns>
    public static Task<string?> Start() => Task.Run(Ask);

    /// <summary>What the copy does.</summary>
    public static void Answer()
    {
        VideoSystem.Start();
        SoftwareOpenGl.Prepare();
        OpenGlSurface.Prepare();
        var window = SDL_CreateWindow("Quillory", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = window is null ? null : OpenGlSurface.RendererOf(window);
        Console.WriteLine(renderer ?? "");
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static string? Ask()
    {
        try
        {
            using var probe = Process.Start(Copy())!;
            probe.ErrorDataReceived += (_, _) => { };
            probe.BeginErrorReadLine();
            var answer = probe.StandardOutput.ReadLineAsync();
            if (!probe.WaitForExit(Patience))
            {
                probe.Kill();
                return "";
            }

            return probe.ExitCode == 0 ? answer.GetAwaiter().GetResult()?.Trim() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The program beside this one, started the way this one was: through the runtime's host, or on its own.</summary>
    private static ProcessStartInfo Copy()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "quillory.dll");
        var host = Environment.ProcessPath;
        var hosted = Path.GetFileNameWithoutExtension(host) == "dotnet" && File.Exists(library);
        var program = hosted ? host! : Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "quillory.exe" : "quillory");
        return new ProcessStartInfo(program, hosted ? [library, Option] : [Option])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
    }
}
