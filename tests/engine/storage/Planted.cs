using System.Diagnostics;

namespace Quillory.Tests.Engine.Storage;

/// <summary>What someone may leave under a file's name in the data folder, in place of an ordinary file.</summary>
public static class Planted
{
    public const string Pipe = "pipe";
    public const string LinkOut = "link out";

    public static bool OnLinux => OperatingSystem.IsLinux();

    /// <summary>Puts the thing at <paramref name="path"/>; a link leads to <paramref name="outside"/>, which it fills first.</summary>
    public static void At(string path, string what, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (what == Pipe)
        {
            using var maker = Process.Start("mkfifo", [path]);
            maker.WaitForExit();
            Assert.Equal(0, maker.ExitCode);
        }
        else
        {
            File.WriteAllText(outside, "someone else's\n");
            File.CreateSymbolicLink(path, outside);
        }
    }
}
