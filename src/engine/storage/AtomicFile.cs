using System.Buffers;

namespace Quillory.Engine;

/// <summary>Replaces a file so that, wherever the process dies, the old or the new content is whole.</summary>
public static class AtomicFile
{
    private const int DraftMarkLength = 8;

    private static readonly SearchValues<char> DraftMarkDigits = SearchValues.Create("0123456789abcdef");

    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content, beforeStep: null);

    /// <summary><paramref name="beforeStep"/> runs ahead of everything done to the disk, so a test can fail each step.</summary>
    internal static void Write(string path, ReadOnlySpan<byte> content, Action? beforeStep)
    {
        // A fresh name, made by this call alone: whatever someone left under a draft's name, link or file, is never written through.
        var draft = $"{path}.{Random.Shared.Next():x8}.tmp";
        var created = false;
        try
        {
            beforeStep?.Invoke();
            using (var file = OrdinaryFile.CreateNew(draft))
            {
                created = true;
                beforeStep?.Invoke();
                file.Write(content);
                beforeStep?.Invoke();
                file.Flush(flushToDisk: true);
            }

            beforeStep?.Invoke();
            File.Move(draft, path, overwrite: true);
        }
        catch when (created)
        {
            RemoveQuietly(draft);
            throw;
        }

        RemoveDraftsLeftBy(path);
    }

    // A process killed while writing leaves its draft behind; only a later write can tidy it.
    private static void RemoveDraftsLeftBy(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            var draftLength = name.Length + DraftMarkLength + ".x.tmp".Length - 1;
            foreach (var left in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{name}.*.tmp"))
            {
                var leftName = Path.GetFileName(left);
                if (leftName.Length == draftLength && !leftName.AsSpan(name.Length + 1, DraftMarkLength).ContainsAnyExcept(DraftMarkDigits))
                {
                    RemoveQuietly(left);
                }
            }
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // Tidying can wait for the next write.
        }
    }

    private static void RemoveQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // What cannot be removed now is removed by a later write.
        }
    }
}
