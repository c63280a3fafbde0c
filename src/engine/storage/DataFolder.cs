namespace Quillory.Engine;

/// <summary>The folder that holds everything the game writes, and the names of the files in it.</summary>
public sealed class DataFolder(string root) : IDisposable
{
    private HeldFolder? held;

    /// <summary>The running launch's folder.</summary>
    public static DataFolder Current => Runtime.Current.Storage.Folder;

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillory");

    public string Root { get; } = Path.GetFullPath(root);

    public string Cache => Path.Combine(Root, "cache");

    public string PreferencesFile => Path.Combine(Root, "preferences.json");

    public string AnalyticsFile => Path.Combine(Root, "analytics.jsonl");

    public string ServicesFile => Path.Combine(Root, "services.json");

    public string LogFile => Path.Combine(Root, "log.txt");

    public string LockFile => Path.Combine(Root, "running.lock");

    public string RemoteSettingsFile => Path.Combine(Cache, "remote-config.json");

    /// <summary>
    /// Makes the folder and its cache, and holds the folder's handle until disposed, so that every file is reached from
    /// it. Gives the reason when that is impossible; the game can still be played.
    /// </summary>
    /// <param name="report">Told of what was set aside, now and while the folder is held.</param>
    public string? Create(Action<string> report)
    {
        try
        {
            MakeRoot();
            held ??= HeldFolder.Hold(Root, report);

            // Anything but a folder in place of the cache, a link above all, would take what is written there out of the
            // folder or keep it from being written at all: it is set aside.
            if (FolderEntry.KindOf(Cache) is EntryKind.File or EntryKind.Other)
            {
                report(DamagedFile.Notice(Cache, DamagedFile.SetAside(Cache)));
            }

            FolderEntry.MakeFolder(Cache);
            return null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return error.Message;
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>
    /// Whether the folder refuses new files, being read-only or another user's. It can still be read, and even claimed.
    /// A full disk is not told here: it is worth trying again later.
    /// </summary>
    public bool IsReadOnly()
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(Root, $".probe-{Random.Shared.Next():x8}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return false;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return DiskError.IsReadOnly(error);
        }
    }

    // A file at the folder's own name is someone's, and is left as it is.
    private void MakeRoot()
    {
        if (File.Exists(Root))
        {
            throw new IOException($"{Root} is a file, not a folder");
        }

        Directory.CreateDirectory(Root);
    }

    /// <summary>
    /// Claims the folder until <paramref name="claim"/> is disposed or the process dies. False when another copy of the
    /// game has it. True without a claim when the folder cannot be claimed at all, for the <paramref name="trouble"/>
    /// given: then no copy is guarded, and this one must not save.
    /// </summary>
    /// <param name="report">Told when something in place of the lock file was set aside.</param>
    public bool TryLock(out IDisposable? claim, out string? trouble, Action<string>? report = null)
    {
        (claim, trouble) = (null, null);
        try
        {
            MakeRoot();
            try
            {
                claim = OrdinaryFile.Lock(LockFile);
            }
            catch (NotOrdinaryFileException)
            {
                // Not a lock any copy of the game would take, so nobody holds it.
                report?.Invoke(DamagedFile.Notice(LockFile, DamagedFile.SetAside(LockFile)));
                claim = OrdinaryFile.Lock(LockFile);
            }

            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            trouble = error.Message;
            return !DiskError.IsLockedByAnother(error);
        }
    }
}
