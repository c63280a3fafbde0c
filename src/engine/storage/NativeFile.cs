using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillory.Engine;

/// <summary>The C library's open, asked not to follow a link and not to wait, and fstat on what it opened. Linux only.</summary>
internal static partial class NativeFile
{
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NewFileMode = 0x1B6; // rw-rw-rw-, less the user's mask

    private const int GetFlags = 3;
    private const int SetFlags = 4;

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private const int TypeMask = 0xF000;
    private const int OrdinaryType = 0x8000;

    private const int NoSuchFile = 2;
    private const int Interrupted = 4;
    private const int NoAccess = 13;
    private const int NotPermitted = 1;
    private const int WouldBlock = 11;
    private const int IsADirectory = 21;
    private const int TooManyLinks = 40;
    private const int NoReader = 6;

    // The two values that differ between the processors that the game is built for: the flag that refuses a link, and
    // where fstat puts the file's type and mode.
    private static readonly (int NoFollow, int ModeOffset)? Layout = !OperatingSystem.IsLinux() ? null : RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (0x20000, 24),
        Architecture.Arm64 => (0x8000, 16),
        _ => null,
    };

    public static bool IsAvailable => Layout is not null;

    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var (noFollow, _) = Layout!.Value;
        var flags = noFollow | NonBlocking | CloseOnExec | access switch
        {
            FileAccess.Read => ReadOnly,
            FileAccess.Write => WriteOnly,
            _ => ReadWrite,
        } | mode switch
        {
            FileMode.Open => 0,
            FileMode.CreateNew => Create | Exclusive,
            _ => Create,
        };

        int descriptor;
        do
        {
            descriptor = OpenFile(path, flags, NewFileMode);
        }
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);

        if (descriptor < 0)
        {
            throw ErrorFor(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!IsOrdinary(descriptor))
            {
                throw new NotOrdinaryFileException(path);
            }

            // Waiting or not means nothing to an ordinary file, but the stream must not take it for a pipe.
            _ = SetFileFlags(descriptor, SetFlags, GetFileFlags(descriptor, GetFlags) & ~NonBlocking);
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The same lock that a stream opened by name with no sharing takes, so that both kinds keep each other out.</summary>
    public static void LockAlone(FileStream file, string path)
    {
        if (FileLock((int)file.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockWithoutWaiting) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == WouldBlock ? new IOException($"{path} is held by another process", WouldBlock) : ErrorFor(path, error);
        }
    }

    private static bool IsOrdinary(int descriptor)
    {
        Span<byte> status = stackalloc byte[256];
        if (FileStatus(descriptor, ref MemoryMarshal.GetReference(status)) < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        var mode = BitConverter.ToUInt32(status[Layout!.Value.ModeOffset..]);
        return (mode & TypeMask) == OrdinaryType;
    }

    private static Exception ErrorFor(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            // Opening a pipe to write alone fails for want of a reader, without waiting.
            TooManyLinks or NoReader => new NotOrdinaryFileException(path),
            NoSuchFile => new FileNotFoundException(message, path),
            NoAccess or NotPermitted or IsADirectory => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int FileStatus(int descriptor, ref byte status);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int GetFileFlags(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int SetFileFlags(int descriptor, int command, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(int descriptor, int operation);
}
