using System.Text;

/// <summary>Reads text resources, and reads and writes text files in the data folder.</summary>
public static class JsonFileWriter
{
    // As much as a launch reads of the preferences.
    private const int MostBytes = 8 << 20;

    /// <summary>Replaces the file in one step, so a crash leaves the old text or the new.</summary>
    public static void SaveToTextFile(string name, string text)
    {
        var path = PathOf(name);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        Log.Info($"Saved JSON to: {path}");
    }

    /// <summary>Null where the file is missing, or is not one that the game could have written.</summary>
    public static string? LoadFromTextFile(string name)
    {
        var path = PathOf(name);
        try
        {
            return StoredText.Read(path, MostBytes);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning($"File not found: {path}");
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // A link, a pipe or a huge file in its place is read as no file at all, never followed or waited on.
            Log.Warning($"Cannot read {path}: {error.Message}");
        }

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
