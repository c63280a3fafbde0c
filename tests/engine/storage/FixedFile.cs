using System.Diagnostics;

namespace Quillory.Tests.Engine.Storage;

/// <summary>Makes a file immutable, as "chattr +i" does, until disposed.</summary>
public sealed class FixedFile : IDisposable
{
    private readonly string path;

    public FixedFile(string path)
    {
        this.path = path;
        Assert.Equal(0, Run("+i", path));
    }

    /// <summary>Only the super-user may, and only on a disk whose files take the mark.</summary>
    public static bool CanBeMade { get; } = Probe();

    public void Dispose() => Run("-i", path);

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return false;
        }

        using var folder = new ScratchFolder();
        File.WriteAllText(folder["probe"], "");
        try
        {
            var made = Run("+i", folder["probe"]) == 0;
            Run("-i", folder["probe"]);
            return made;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false; // no chattr
        }
    }

    private static int Run(string mark, string file)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [mark, file]) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
