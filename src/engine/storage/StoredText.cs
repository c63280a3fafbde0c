using System.Text;

namespace Quillory.Engine;

/// <summary>
/// Reads a file of the data folder whole, up to a size. Anyone can put a huge file there, and reading it would take
/// the memory and the seconds of a launch; past the size, the file counts as damaged.
/// </summary>
public static class StoredText
{
    /// <exception cref="IOException">Also when the file is larger than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read, or is a folder.</exception>
    public static string Read(string path, int maxBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
        var bytes = new byte[Math.Min(file.Length, maxBytes + 1L)];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // The length is read again, as the file may grow while it is read.
        if (length > maxBytes || file.ReadByte() >= 0)
        {
            throw new IOException($"{path} is larger than {maxBytes / 1024} KB");
        }

        var text = bytes.AsSpan(0, length);
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }
}
