using System.Diagnostics;
using System.Net.Sockets;

namespace Quillory.Tests.Engine.Storage;

/// <summary>What someone may leave under a file's name in the data folder, in place of an ordinary file of its own.</summary>
public static class Planted
{
    public const string Pipe = "pipe";
    public const string LinkOut = "link out";
    public const string HardLink = "hard link";
    public const string Socket = "socket";
    public const string Device = "device";
    public const string Folder = "folder";
    public const string File = "file";

    public static bool OnLinux => OperatingSystem.IsLinux();

    /// <summary>The outside file's content, which nothing may change.</summary>
    public const string Outside = "someone else's\n";

    /// <summary>Puts the thing at <paramref name="path"/>; a link leads to <paramref name="outside"/>, which it fills first.</summary>
    public static void At(string path, string what, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case Pipe:
                Run("mkfifo", path);
                break;
            case Device:
                Run("mknod", path, "c", "1", "3");
                break;
            case Socket:
                // A socket takes its name with it when it is closed, so it is bound under another.
                using (var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    System.IO.File.Move(path + ".bound", path);
                }

                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case File:
                System.IO.File.WriteAllText(path, "not a folder\n");
                break;
            case HardLink:
                System.IO.File.WriteAllText(outside, Outside);
                Run("ln", outside, path);
                break;
            default:
                System.IO.File.WriteAllText(outside, Outside);
                System.IO.File.CreateSymbolicLink(path, outside);
                break;
        }
    }

    /// <summary>What <paramref name="outside"/> holds now, or null when it does not exist.</summary>
    public static string? Left(string outside) => System.IO.File.Exists(outside) ? System.IO.File.ReadAllText(outside) : null;

    private static void Run(string program, params string[] arguments)
    {
        using var maker = Process.Start(program, arguments);
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
    }
}
