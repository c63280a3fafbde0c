using System.Text;

namespace Quillory.Engine;

/// <summary>Appends lines to a file from any thread. A full file becomes "name.1.ext" and a new one is begun.</summary>
/// <param name="onTrouble">
/// Told when lines begin to be lost, once in the file's life: a full disk may take some lines and lose others, and each
/// later line tries the disk again.
/// </param>
/// <param name="onSetAside">
/// Told, after the line that found it is written, that something that was not the game's stood under one of the two
/// names and was set aside.
/// </param>
public sealed class RotatingFile(string path, long maxBytes, Action<string>? onTrouble = null, Action<string>? onSetAside = null) : IDisposable
{
    private const int BlockBytes = 4096;

    // Longer than any line the game writes, exception and all.
    private const int LongestLine = 64 << 10;

    private readonly Lock gate = new();
    private FileStream? file;
    private bool reported;
    private bool closed;

    public string OlderPath => Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string? trouble = null;
        List<string> notices = [];
        lock (gate)
        {
            try
            {
                if (!closed)
                {
                    Append(bytes, notices);
                }
            }
            catch (Exception error) when (DiskError.Is(error))
            {
                trouble = reported ? null : $"Cannot write {path}: {error.Message}";
                reported = true;
                CloseFile();
            }
        }

        notices.ForEach(notice => onSetAside?.Invoke(notice));
        if (trouble != null)
        {
            onTrouble?.Invoke(trouble);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            CloseFile();
        }
    }

    private void Append(byte[] bytes, List<string> notices)
    {
        file ??= Open(notices);
        if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
        {
            CloseFile();
            Rotate(notices);
            file = Open(notices);
        }

        file.Write(bytes);
    }

    // The full file replaces the older one, whatever that is, but a folder, which is set aside first.
    private void Rotate(List<string> notices)
    {
        if (FolderEntry.KindOf(OlderPath) == EntryKind.Folder)
        {
            notices.Add(DamagedFile.Notice(OlderPath, DamagedFile.SetAside(OlderPath)));
        }

        FolderEntry.Replace(path, OlderPath);
    }

    // A link, pipe, device or folder where the file belongs, or a file with another name elsewhere, is never written
    // through: it is set aside as damaged, once, and a new file is begun.
    private FileStream Open(List<string> notices)
    {
        FileStream opened;
        try
        {
            opened = OrdinaryFile.OpenOrCreate(path);
        }
        catch (NotOrdinaryFileException)
        {
            notices.Add(DamagedFile.Notice(path, DamagedFile.SetAside(path)));
            opened = OrdinaryFile.CreateNew(path);
        }

        try
        {
            DropUnfinishedLine(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    // A full disk or a kill can cut a line short, and the next line must not be glued to the stump. A stump longer
    // than any line is not one of ours, so it is kept, and only ended.
    private static void DropUnfinishedLine(FileStream stream)
    {
        var end = stream.Length;
        Span<byte> block = stackalloc byte[BlockBytes];
        while (end > 0)
        {
            if (stream.Length - end >= LongestLine)
            {
                stream.Position = stream.Length;
                stream.WriteByte((byte)'\n');
                return;
            }

            var start = Math.Max(0, end - BlockBytes);
            stream.Position = start;
            var read = block[..(int)(end - start)];
            stream.ReadExactly(read);
            var lastBreak = read.LastIndexOf((byte)'\n');
            if (lastBreak >= 0)
            {
                end = start + lastBreak + 1;
                break;
            }

            end = start;
        }

        if (end < stream.Length)
        {
            stream.SetLength(end);
        }

        stream.Position = end;
    }

    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
