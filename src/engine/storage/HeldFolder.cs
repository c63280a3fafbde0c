using Microsoft.Win32.SafeHandles;

namespace Quillory.Engine;

/// <summary>
/// The data folder's handle, opened once at launch. While it is held, every file under its path is reached from the
/// handle, so a folder swapped for a link while the game runs leads nowhere else. Linux only.
/// </summary>
internal sealed class HeldFolder : IDisposable
{
    private static readonly Lock Gate = new();
    private static readonly List<HeldFolder> Held = [];

    private readonly Action<string> report;

    private HeldFolder(string root, SafeFileHandle handle, Action<string> report)
    {
        (Root, Handle, this.report) = (root, handle, report);
    }

    public string Root { get; }

    public SafeFileHandle Handle { get; }

    public int Descriptor => (int)Handle.DangerousGetHandle();

    /// <summary>Opens the folder at its path, as it is now. Null where the platform cannot reach files from a handle.</summary>
    /// <param name="report">Told of what is set aside on the way to a file.</param>
    public static HeldFolder? Hold(string root, Action<string> report)
    {
        if (!NativeFile.IsAvailable)
        {
            return null;
        }

        var folder = new HeldFolder(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)), NativeFile.OpenFolder(root), report);
        lock (Gate)
        {
            Held.Add(folder);
        }

        return folder;
    }

    /// <summary>The latest held folder that holds the path, and the path from it. The caller releases the handle.</summary>
    public static (HeldFolder Folder, string Relative)? Find(string fullPath)
    {
        lock (Gate)
        {
            for (var index = Held.Count - 1; index >= 0; index--)
            {
                var folder = Held[index];
                if (fullPath.Length > folder.Root.Length + 1 && fullPath.StartsWith(folder.Root + "/", StringComparison.Ordinal)
                    && !fullPath.EndsWith('/'))
                {
                    var added = false;
                    folder.Handle.DangerousAddRef(ref added);
                    return (folder, fullPath[(folder.Root.Length + 1)..]);
                }
            }
        }

        return null;
    }

    public void Report(string line) => report(line);

    public void Dispose()
    {
        lock (Gate)
        {
            Held.Remove(this);
        }

        Handle.Dispose();
    }
}
