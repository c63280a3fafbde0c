using System.Text;

namespace Quillory.Engine;

/// <summary>Appends lines to a file from any thread. A full file becomes "name.1.ext" and a new one is begun.</summary>
/// <param name="onTrouble">Told once when lines begin to be lost; each later line tries the disk again.</param>
public sealed class RotatingFile(string path, long maxBytes, Action<string>? onTrouble = null) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool failing;
    private bool closed;

    public string OlderPath => Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string? trouble = null;
        lock (gate)
        {
            try
            {
                if (!closed)
                {
                    Append(bytes);
                    failing = false;
                }
            }
            catch (Exception error) when (DiskError.Is(error))
            {
                trouble = failing ? null : $"Cannot write {path}: {error.Message}";
                failing = true;
                CloseFile();
            }
        }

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

    private void Append(byte[] bytes)
    {
        file ??= Open();
        if (file.Position > 0 && file.Position + bytes.Length > maxBytes)
        {
            CloseFile();
            File.Move(path, OlderPath, overwrite: true);
            file = Open();
        }

        file.Write(bytes);
    }

    private FileStream Open()
    {
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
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

    // A full disk or a kill can cut a line short, and the next line must not be glued to the stump.
    private static void DropUnfinishedLine(FileStream stream)
    {
        var end = stream.Length;
        for (; end > 0; end--)
        {
            stream.Position = end - 1;
            if (stream.ReadByte() == '\n')
            {
                break;
            }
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
