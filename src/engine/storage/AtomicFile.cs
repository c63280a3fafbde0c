namespace Quillory.Engine;

/// <summary>Replaces a file so that, wherever the process dies, the old or the new content is whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content, beforeStep: null);

    /// <summary><paramref name="beforeStep"/> runs ahead of everything done to the disk, so a test can fail each step.</summary>
    internal static void Write(string path, ReadOnlySpan<byte> content, Action? beforeStep)
    {
        var draft = path + ".tmp";
        beforeStep?.Invoke();
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            beforeStep?.Invoke();
            file.Write(content);
            beforeStep?.Invoke();
            file.Flush(flushToDisk: true);
        }

        beforeStep?.Invoke();
        File.Move(draft, path, overwrite: true);
    }
}
