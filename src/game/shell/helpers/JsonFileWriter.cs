using System.Text;

/// <summary>Reads text resources, and reads and writes text files in the data folder.</summary>
public static class JsonFileWriter
{
    /// <summary>Replaces the file in one step, so a crash leaves the old text or the new.</summary>
    public static void SaveToTextFile(string name, string text)
    {
        var path = PathOf(name);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        Log.Info($"Saved JSON to: {path}");
    }

    public static string? LoadFromTextFile(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }

        Log.Warning($"File not found: {path}");
        return null;
    }

    public static string? LoadFromResources(string path)
    {
        var text = Resources.Text(path);
        if (text is null)
        {
            Log.Warning($"File not found in Resources: {path}");
        }

        return text;
    }

    private static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(DataFolder.Current.Root) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath($"{folder}{name}.txt");
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' leads out of the data folder.", nameof(name));
    }
}
