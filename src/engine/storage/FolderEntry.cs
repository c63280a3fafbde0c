namespace Quillory.Engine;

/// <summary>
/// Looks at, renames, removes and makes the names of the data folder. On Linux each is done from the held folder's
/// handle, without following a link; elsewhere by path, which is all that the platform's calls offer.
/// </summary>
internal static class FolderEntry
{
    public static EntryKind KindOf(string path)
    {
        if (NativeFile.IsAvailable)
        {
            return NativeFile.KindOf(path);
        }

        var found = new FileInfo(path);
        return found.LinkTarget is not null ? EntryKind.Other
            : Directory.Exists(path) ? EntryKind.Folder
            : !found.Exists ? EntryKind.Missing
            : found.Attributes.HasFlag(FileAttributes.Device) ? EntryKind.Other
            : EntryKind.File;
    }

    /// <summary>Renames a file over whatever has the new name, a folder excepted.</summary>
    public static void Replace(string from, string to)
    {
        if (NativeFile.IsAvailable)
        {
            NativeFile.Move(from, to, replace: true);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    /// <summary>Renames a file, folder or link; false when the new name is taken.</summary>
    public static bool TryMove(string from, string to)
    {
        if (NativeFile.IsAvailable)
        {
            return NativeFile.Move(from, to, replace: false);
        }

        if (Path.Exists(to) || new FileInfo(to).LinkTarget is not null)
        {
            return false;
        }

        // A link to a folder moves as a folder does, and only the link moves.
        Action<string, string> move = Directory.Exists(from) ? Directory.Move : File.Move;
        move(from, to);
        return true;
    }

    public static void Delete(string path)
    {
        if (NativeFile.IsAvailable)
        {
            NativeFile.Delete(path);
        }
        else
        {
            File.Delete(path);
        }
    }

    public static void MakeFolder(string path)
    {
        if (NativeFile.IsAvailable)
        {
            NativeFile.MakeFolder(path);
        }
        else
        {
            Directory.CreateDirectory(path);
        }
    }

    /// <summary>The names beside the file that match a pattern.</summary>
    public static List<string> NamesBeside(string path, string pattern) => NativeFile.IsAvailable
        ? NativeFile.NamesBeside(path, pattern)
        : [.. Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, pattern).Select(Path.GetFileName).OfType<string>()];

    /// <summary>Whether the file may be neither written nor replaced, as an immutable one. Only Linux can tell.</summary>
    public static bool IsFixed(string path) => NativeFile.IsAvailable && NativeFile.IsFixed(path);
}
