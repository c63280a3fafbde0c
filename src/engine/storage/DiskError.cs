namespace Quillory.Engine;

/// <summary>Tells the failures of a full, read-only or busy disk from faults in the program.</summary>
public static class DiskError
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int ReadOnlyFileSystem = 30;

    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file or folder may not be written, by its permissions or its disk's.</summary>
    public static bool IsReadOnly(Exception error) => error is UnauthorizedAccessException || error.HResult == ReadOnlyFileSystem;

    public static bool IsLockedByAnother(Exception error) =>
        error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
}
