namespace Quillory.Engine;

/// <summary>Sets damage aside beside it, by a rename: whatever lies under the name may be huge, unreadable or a link.</summary>
internal static class DamagedFile
{
    /// <summary>Moves what lies under the name, file, folder, link or pipe, to the first free "name.damaged-N".</summary>
    /// <returns>The name it now has.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

        // A link to a folder moves as a folder does, and only the link moves.
        Action<string, string> move = Directory.Exists(path) ? Directory.Move : File.Move;
        move(path, aside);
        return aside;
    }
}
