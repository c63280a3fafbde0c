using System.Text;

namespace Quillory.Engine;

/// <summary>
/// A file of the data folder, read and written whole, up to a size. Anyone can put a huge file there, and reading it
/// would take the memory and the seconds of a launch; past the size, the file counts as damaged. The writer keeps to
/// the same size, so that nothing is saved that the next launch would refuse.
/// </summary>
public static class StoredText
{
    /// <exception cref="IOException">
    /// Also when the file is larger than <paramref name="maxBytes"/>, and, as a <see cref="NotOrdinaryFileException"/>,
    /// when it is not an ordinary file.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read, or is a folder.</exception>
    public static string Read(string path, int maxBytes)
    {
        using var file = OrdinaryFile.OpenRead(path);
        return Read(file, path, maxBytes);
    }

    /// <summary>Replaces the file as <see cref="AtomicFile"/> does, unless the content is larger than <see cref="Read(string, int)"/> takes.</summary>
    /// <returns>False when the content is too large: then nothing was written, and the file is as it was.</returns>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content, int maxBytes)
    {
        if (content.Length > maxBytes)
        {
            return false;
        }

        AtomicFile.Write(path, content);
        return true;
    }

    /// <summary>
    /// Reads until the end, whatever length the stream gave at the start: a file may grow while it is read. Room is
    /// made for one byte past the end, so that a file that keeps still is read without a copy.
    /// </summary>
    internal static string Read(Stream file, string path, int maxBytes)
    {
        var bytes = new byte[Math.Min(file.Length, maxBytes) + 1];
        var length = 0;
        while (file.Read(bytes, length, bytes.Length - length) is var read and > 0)
        {
            length += read;
            if (length > maxBytes)
            {
                throw new IOException($"{path} is larger than {maxBytes / 1024} KB");
            }

            if (length == bytes.Length)
            {
                Array.Resize(ref bytes, (int)Math.Min(bytes.Length * 2L, maxBytes + 1L));
            }
        }

        var text = bytes.AsSpan(0, length);
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }
}
