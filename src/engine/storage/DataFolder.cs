namespace Quillory.Engine;

/// <summary>The folder that holds everything the game writes, and the names of the files in it.</summary>
public sealed class DataFolder(string root)
{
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

    /// <summary>Makes the folder and its cache. Gives the reason when that is impossible; the game can still be played.</summary>
    public string? Create()
    {
        try
        {
            // A link in place of the cache would take what is written there out of the folder: it is set aside.
            if (new DirectoryInfo(Cache).LinkTarget is not null)
            {
                DamagedFile.SetAside(Cache);
            }

            Directory.CreateDirectory(Cache);
            return null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return error.Message;
        }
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

    /// <summary>
    /// Claims the folder until <paramref name="claim"/> is disposed or the process dies. False when another copy of the
    /// game has it. True without a claim when the folder cannot be claimed at all, for the <paramref name="trouble"/>
    /// given: then no copy is guarded, and this one must not save.
    /// </summary>
    public bool TryLock(out IDisposable? claim, out string? trouble)
    {
        (claim, trouble) = (null, null);
        try
        {
            Directory.CreateDirectory(Root);
            claim = OrdinaryFile.Lock(LockFile);
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            trouble = error.Message;
            return !DiskError.IsLockedByAnother(error);
        }
    }
}
