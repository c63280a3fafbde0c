namespace Quillory.Engine;

/// <summary>
/// Opens the files of the data folder, and only ordinary files: never through a link at the file's own name, and never
/// a pipe, socket or device, which would hold up the game for ever or take what it writes somewhere else. Anything
/// else under the name counts as damage, as a <see cref="NotOrdinaryFileException"/>.
/// </summary>
/// <remarks>
/// On Linux the file is opened from the held data folder's handle, without following a link and without waiting, and
/// then the opened handle is asked what it is, so nothing can be swapped in between a look and the open; a file to be
/// written in place must have no other name. Elsewhere the name is looked at first, and the number of names is not told.
/// </remarks>
public static class OrdinaryFile
{
    /// <summary>Opens an existing file to read.</summary>
    public static FileStream OpenRead(string path) => Open(path, FileMode.Open, FileAccess.Read);

    /// <summary>Opens a file to read and write, and makes it when it is missing.</summary>
    public static FileStream OpenOrCreate(string path) => Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);

    /// <summary>Makes a new file; fails when anything at all, a link included, already has the name.</summary>
    public static FileStream CreateNew(string path) => Open(path, FileMode.CreateNew, FileAccess.Write);

    /// <summary>Opens or makes a file and holds it alone until the stream is disposed or the process dies.</summary>
    /// <exception cref="IOException">With <see cref="DiskError.IsLockedByAnother"/> when another process holds it.</exception>
    public static FileStream Lock(string path)
    {
        if (!NativeFile.IsAvailable)
        {
            Refuse(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }

        var file = NativeFile.Open(path, FileMode.OpenOrCreate, FileAccess.Read);
        try
        {
            NativeFile.LockAlone(file, path);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        if (NativeFile.IsAvailable)
        {
            return NativeFile.Open(path, mode, access);
        }

        Refuse(path);
        return new FileStream(path, mode, access, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    // The fallback can only look before it opens.
    private static void Refuse(string path)
    {
        if (FolderEntry.KindOf(path) is EntryKind.Folder or EntryKind.Other)
        {
            throw new NotOrdinaryFileException(path);
        }
    }
}

/// <summary>
/// A name in the data folder holds a link, a pipe, a socket, a device or a folder where an ordinary file belongs, or a
/// file to be written in place that has another name too.
/// </summary>
public sealed class NotOrdinaryFileException(string path) : IOException($"{path} is not an ordinary file");
