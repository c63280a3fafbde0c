using System.Diagnostics;

namespace Quillory.Tests.Engine.Storage;

/// <summary>
/// Makes a folder read-only for the game while its files stay writable, as a parent's "chmod a-w" does. The super-user
/// writes anywhere, so for it the folder is mounted read-only over itself, with its files mounted back writable.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string root;
    private readonly List<string> mounts = [];

    public ReadOnlyFolder(string root)
    {
        this.root = root;
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException();
        }

        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(root, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }

        var files = Directory.GetFiles(root);
        Mount("--bind", root, root);
        Array.ForEach(files, file => Mount("--bind", file, file));
        Assert.Equal(0, Run("mount", "-o", "remount,bind,ro", root));
    }

    public static bool CanBeMade => OperatingSystem.IsLinux() && (Environment.UserName != "root" || Run("mount", "--version") == 0);

    public void Dispose()
    {
        mounts.AsEnumerable().Reverse().ToList().ForEach(point => Run("umount", point));
        if (OperatingSystem.IsLinux())
        {
            File.SetUnixFileMode(root, (UnixFileMode)0x1ED); // rwxr-xr-x
        }
    }

    private void Mount(params string[] arguments)
    {
        Assert.Equal(0, Run("mount", arguments));
        mounts.Add(arguments[^1]);
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
