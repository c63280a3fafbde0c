namespace Quillory.Engine;

/// <summary>The files shipped in the content folder beside the executable. Paths use forward slashes.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The content paths of a folder's files, in natural order (2 before 10). Empty when there is no such folder.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern = "*", bool deep = false)
    {
        if (!Directory.Exists(PathOf(folder)))
        {
            return [];
        }

        var search = deep ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return [.. Directory.EnumerateFiles(PathOf(folder), pattern, search)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(NaturalOrder.Comparer)];
    }
}
