using System.Text.Json;
using System.Xml;

namespace Quillory.Services;

/// <summary>Reads a pack's files and checks that each is well formed. One thread advances it while another watches.</summary>
internal sealed class PackCheck(IReadOnlyList<string> contentPaths)
{
    private List<string>? files;
    private int done;
    private volatile float progress;
    private volatile PackError error;

    public float Progress => progress;

    public PackError Error => error;

    public void Advance(int mostFiles)
    {
        try
        {
            files ??= [.. contentPaths.SelectMany(FilesOf)];
            for (; mostFiles > 0 && done < files.Count; mostFiles--)
            {
                Check(files[done]);
                progress = (float)++done / files.Count;
            }

            progress = done == files.Count ? 1 : progress;
        }
        catch (Exception failure) when (failure is XmlException or JsonException || DiskError.Is(failure))
        {
            Log.Always(LogLevel.Error, $"Cannot load {files?[done] ?? "a pack"}: {failure.Message}");
            error = DiskError.Is(failure) ? PackError.PackUnavailable : PackError.PackDamaged;
        }
    }

    // What is not a folder is taken for a file, so that a missing one fails when it is read.
    private static IReadOnlyList<string> FilesOf(string path) =>
        Directory.Exists(Content.PathOf(path)) ? Content.Files(path, deep: true) : [path];

    private static void Check(string file)
    {
        using var stream = File.OpenRead(Content.PathOf(file));
        switch (Path.GetExtension(file))
        {
            case ".json":
                JsonDocument.Parse(stream, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }).Dispose();
                break;
            case ".svg":
                using (var reader = XmlReader.Create(stream))
                {
                    reader.MoveToContent();
                    reader.Skip();
                }

                break;
        }
    }
}
