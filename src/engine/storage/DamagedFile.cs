namespace Quillory.Engine;

/// <summary>Sets damage aside beside it, by a rename: whatever lies under the name may be huge, unreadable or a link.</summary>
internal static class DamagedFile
{
    /// <summary>Moves what lies under the name, file, folder, link or pipe, to the first free "name.damaged-N".</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        for (var n = 1; ; n++)
        {
            if (FolderEntry.TryMove(path, NameFor(path, n)))
            {
                return NameFor(path, n);
            }
        }
    }

    public static string NameFor(string path, int n) => $"{path}.damaged-{n}";

    /// <summary>The line for the log, said once, when the thing is set aside.</summary>
    public static string Notice(string path, string aside) =>
        $"{path} was not what the game keeps there, so it was set aside as {Path.GetFileName(aside)} and begun afresh";
}
