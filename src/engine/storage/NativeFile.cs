using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillory.Engine;

/// <summary>
/// The C library's calls relative to a folder handle (openat, mkdirat, renameat, unlinkat, fstatat), each asked not to
/// follow a link and not to wait, and fstat on what was opened. Linux only.
/// </summary>
/// <remarks>
/// A path inside a <see cref="HeldFolder"/> is walked from that folder's handle one name at a time, each name opened
/// without following a link: whatever is renamed or swapped for a link while the game runs, nothing is reached outside
/// the folder that was opened at launch. Any other path is reached from its parent folder, opened by name.
/// </remarks>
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
    private const int NewFolderMode = 0x1FF; // rwxrwxrwx, less the user's mask

    private const int NoFollowAt = 0x100;
    private const int NoReplace = 1;

    private const int GetFlags = 3;
    private const int SetFlags = 4;

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private const int TypeMask = 0xF000;
    private const int OrdinaryType = 0x8000;
    private const int FolderType = 0x4000;

    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;
    private const int NoReader = 6;
    private const int WouldBlock = 11;
    private const int NoAccess = 13;
    private const int Exists = 17;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int Unsupported = 22;
    private const int FolderNotEmpty = 39;
    private const int TooManyLinks = 40;

    // What differs between the processors that the game is built for: the flags that refuse a link and ask for a folder,
    // and where fstat puts the file's type and mode and its number of names.
    private static readonly (int NoFollow, int Folder, int ModeOffset, int LinksOffset)? Layout = !OperatingSystem.IsLinux() ? null : RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (0x20000, 0x10000, 24, 16),
        Architecture.Arm64 => (0x8000, 0x4000, 16, 20),
        _ => null,
    };

    public static bool IsAvailable => Layout is not null;

    private static int FolderFlags => ReadOnly | Layout!.Value.Folder | Layout.Value.NoFollow | NonBlocking | CloseOnExec;

    /// <summary>Opens an ordinary file. One to be written in place must also have no other name: what it holds is someone else's too.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var flags = Layout!.Value.NoFollow | NonBlocking | CloseOnExec | access switch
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
        using (var place = Place.Of(path, making: mode != FileMode.Open))
        {
            descriptor = Retried(() => OpenAt(place.Folder, place.Name, flags, NewFileMode));
            if (descriptor < 0)
            {
                throw ErrorFor(path, Marshal.GetLastPInvokeError());
            }
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var (type, links) = StatusOf(descriptor);
            if (type != OrdinaryType || (mode != FileMode.Open && links > 1))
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

    /// <summary>What the name itself holds; a link is not followed.</summary>
    public static EntryKind KindOf(string path)
    {
        Place place;
        try
        {
            place = Place.Of(path, making: false);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return EntryKind.Missing; // as nothing can be reached under a name that is not a folder, or is not there
        }

        using var reached = place;
        Span<byte> status = stackalloc byte[256];
        if (StatusAt(place.Folder, place.Name, ref MemoryMarshal.GetReference(status), NoFollowAt) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder ? EntryKind.Missing : throw ErrorFor(path, error);
        }

        return (TypeOf(status) & TypeMask) switch
        {
            OrdinaryType => EntryKind.File,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    /// <summary>Whether an ordinary file may be neither written nor renamed, as an immutable or append-only one.</summary>
    public static bool IsFixed(string path)
    {
        using var place = Place.Of(path, making: false);
        var descriptor = Retried(() => OpenAt(place.Folder, place.Name, WriteOnly | Layout!.Value.NoFollow | NonBlocking | CloseOnExec, 0));
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() == NotPermitted;
        }

        _ = Close(descriptor);
        return false;
    }

    /// <summary>Renames a file or a folder; a file may take the place of anything but a folder.</summary>
    /// <returns>False when <paramref name="replace"/> is false and the new name is taken.</returns>
    public static bool Move(string from, string to, bool replace)
    {
        using var source = Place.Of(from, making: false);
        using var target = Place.Of(to, making: false);
        if (RenameAt(source.Folder, source.Name, target.Folder, target.Name, replace ? 0 : NoReplace) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        if (!replace && error == Unsupported)
        {
            // A disk that cannot be told not to replace can only be looked at first.
            return KindOf(to) == EntryKind.Missing && Move(from, to, replace: true);
        }

        return !replace && error == Exists ? false : throw ErrorFor(error is IsAFolder or FolderNotEmpty or Exists ? to : from, error);
    }

    public static void Delete(string path)
    {
        using var place = Place.Of(path, making: false);
        if (UnlinkAt(place.Folder, place.Name, 0) < 0)
        {
            throw ErrorFor(path, Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>Makes a folder, and the folders that lead to it inside a held folder.</summary>
    public static void MakeFolder(string path)
    {
        using var place = Place.Of(path, making: true);
        if (MakeFolderAt(place.Folder, place.Name, NewFolderMode) < 0 && Marshal.GetLastPInvokeError() is var error and not Exists)
        {
            throw ErrorFor(path, error);
        }
    }

    /// <summary>The names in the folder that holds <paramref name="path"/> that match a pattern, read through its handle.</summary>
    public static List<string> NamesBeside(string path, string pattern)
    {
        using var place = Place.Of(path, making: false);
        return [.. Directory.EnumerateFileSystemEntries($"/proc/self/fd/{place.Folder}", pattern).Select(Path.GetFileName).OfType<string>()];
    }

    /// <summary>Opens a folder by its path, links and all, for a <see cref="HeldFolder"/>.</summary>
    public static SafeFileHandle OpenFolder(string path)
    {
        var descriptor = Retried(() => OpenAt(AtWorkingFolder, path, ReadOnly | Layout!.Value.Folder | CloseOnExec, 0));
        return descriptor < 0 ? throw ErrorFor(path, Marshal.GetLastPInvokeError()) : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private const int AtWorkingFolder = -100;

    private static int Retried(Func<int> call)
    {
        int result;
        do
        {
            result = call();
        }
        while (result < 0 && Marshal.GetLastPInvokeError() == Interrupted);

        return result;
    }

    private static (int Type, long Links) StatusOf(int descriptor)
    {
        Span<byte> status = stackalloc byte[256];
        if (FileStatus(descriptor, ref MemoryMarshal.GetReference(status)) < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        var links = Layout!.Value.LinksOffset == 16 ? BitConverter.ToInt64(status[16..]) : BitConverter.ToUInt32(status[Layout.Value.LinksOffset..]);
        return ((int)(TypeOf(status) & TypeMask), links);
    }

    private static uint TypeOf(ReadOnlySpan<byte> status) => BitConverter.ToUInt32(status[Layout!.Value.ModeOffset..]);

    private static Exception ErrorFor(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            // Opening a pipe to write alone fails for want of a reader, without waiting.
            TooManyLinks or NoReader or IsAFolder => new NotOrdinaryFileException(path),
            NoSuchFile => new FileNotFoundException(message, path),
            NoAccess or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    /// <summary>A folder's handle and a name in it, where a path ends.</summary>
    private sealed class Place : IDisposable
    {
        private readonly SafeHandle? held;
        private int owned = -1;

        private Place(SafeHandle? held, int folder, string name)
        {
            (this.held, Folder, Name) = (held, folder, name);
        }

        public int Folder { get; private set; }

        public string Name { get; }

        /// <summary>
        /// Walks to the folder that holds the path. With <paramref name="making"/>, a folder on the way that is missing
        /// is made, and anything else in its place is set aside first.
        /// </summary>
        public static Place Of(string path, bool making)
        {
            var full = Path.GetFullPath(path);
            if (HeldFolder.Find(full) is not { } found)
            {
                var parent = Path.GetDirectoryName(full) ?? throw new IOException($"{path} is not in a folder");
                var descriptor = Retried(() => OpenAt(AtWorkingFolder, parent, ReadOnly | Layout!.Value.Folder | CloseOnExec, 0));
                return descriptor < 0
                    ? throw ErrorFor(parent, Marshal.GetLastPInvokeError())
                    : new Place(null, descriptor, Path.GetFileName(full)) { owned = descriptor };
            }

            var (folder, relative) = found;
            var names = relative.Split('/', StringSplitOptions.RemoveEmptyEntries);
            var place = new Place(folder.Handle, folder.Descriptor, names[^1]);
            try
            {
                foreach (var name in names[..^1])
                {
                    place.Enter(name, making, folder);
                }

                return place;
            }
            catch
            {
                place.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            if (owned >= 0)
            {
                _ = Close(owned);
                owned = -1;
            }

            held?.DangerousRelease();
        }

        private void Enter(string name, bool making, HeldFolder folder)
        {
            var next = Retried(() => OpenAt(Folder, name, FolderFlags, 0));
            if (next < 0 && making && Marshal.GetLastPInvokeError() is var error and (NoSuchFile or NotAFolder or TooManyLinks))
            {
                if (error != NoSuchFile)
                {
                    folder.Report(DamagedFile.Notice(name, SetAside(name)));
                }

                if (MakeFolderAt(Folder, name, NewFolderMode) < 0 && Marshal.GetLastPInvokeError() != Exists)
                {
                    throw ErrorFor(name, Marshal.GetLastPInvokeError());
                }

                next = Retried(() => OpenAt(Folder, name, FolderFlags, 0));
            }

            if (next < 0)
            {
                throw ErrorFor(name, Marshal.GetLastPInvokeError());
            }

            if (owned >= 0)
            {
                _ = Close(owned);
            }

            (Folder, owned) = (next, next);
        }

        private string SetAside(string name)
        {
            for (var n = 1; ; n++)
            {
                var aside = DamagedFile.NameFor(name, n);
                if (RenameAt(Folder, name, Folder, aside, NoReplace) == 0)
                {
                    return aside;
                }

                if (Marshal.GetLastPInvokeError() is var error and not Exists)
                {
                    throw ErrorFor(name, error);
                }
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenAt(int folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolderAt(int folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to, int flags);

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnlinkAt(int folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusAt(int folder, string name, ref byte status, int flags);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int FileStatus(int descriptor, ref byte status);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int GetFileFlags(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int SetFileFlags(int descriptor, int command, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(int descriptor, int operation);
}

/// <summary>What lies under a name, a link not followed.</summary>
internal enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A link, a pipe, a socket or a device.</summary>
    Other,
}
