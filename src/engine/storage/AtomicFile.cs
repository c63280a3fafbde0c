using System.Buffers;

namespace Quillory.Engine;

/// <summary>Replaces a file so that, wherever the process dies, the old or the new content is whole.</summary>
public static class AtomicFile
{
    private const int DraftMarkLength = 8;

    private static readonly SearchValues<char> DraftMarkDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>A folder in the file's place is set aside as damaged, and the log says so.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) =>
        Write(path, content, beforeStep: null, line => Log.Always(LogLevel.Warning, line));

    /// <summary><paramref name="beforeStep"/> runs ahead of everything done to the disk, so a test can fail each step.</summary>
    /// <param name="report">Told when a folder in the file's place is set aside.</param>
    internal static void Write(string path, ReadOnlySpan<byte> content, Action? beforeStep, Action<string> report)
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
            Replace(draft, path, report);
        }
        catch when (created)
        {
            RemoveQuietly(draft);
            throw;
        }

        RemoveDraftsLeftBy(path);
    }

    // A rename takes the place of a link, a pipe or a file, none of which holds anything of the game's; only a folder
    // stands in its way, and it is set aside, once.
    private static void Replace(string draft, string path, Action<string> report)
    {
        try
        {
            FolderEntry.Replace(draft, path);
        }
        catch (Exception error) when (DiskError.Is(error) && FolderEntry.KindOf(path) == EntryKind.Folder)
        {
            report(DamagedFile.Notice(path, DamagedFile.SetAside(path)));
            FolderEntry.Replace(draft, path);
        }
    }

    // A process killed while writing leaves its draft behind; only a later write can tidy it.
    private static void RemoveDraftsLeftBy(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            var draftLength = name.Length + DraftMarkLength + ".x.tmp".Length - 1;
            foreach (var leftName in FolderEntry.NamesBeside(path, $"{name}.*.tmp"))
            {
                if (leftName.Length == draftLength && !leftName.AsSpan(name.Length + 1, DraftMarkLength).ContainsAnyExcept(DraftMarkDigits))
                {
                    RemoveQuietly(Path.Combine(Path.GetDirectoryName(path)!, leftName));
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
            FolderEntry.Delete(path);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // What cannot be removed now is removed by a later write.
        }
    }
}
