namespace Quillory.Engine;

/// <summary>The files of one launch: its data folder, its preferences and its log.</summary>
internal sealed class Storage : IDisposable
{
    private readonly LogFile log;

    public Storage(IHost host, Logger logger)
    {
        Folder = new DataFolder(host.DataDirectory);
        var trouble = Folder.Create();
        log = new LogFile(Folder.LogFile, host);
        logger.Add(log);
        if (trouble != null)
        {
            logger.WriteAlways(LogLevel.Error, $"Cannot use the data folder: {trouble}");
        }

        var saving = host.MaySave;
        if (!saving)
        {
            logger.WriteAlways(LogLevel.Error, $"The data folder {Folder.Root} could not be claimed, so nothing will be saved");
        }
        else if (!Folder.AcceptsFiles())
        {
            // Said once here, rather than as a failed save at every change.
            logger.WriteAlways(LogLevel.Error, $"The data folder {Folder.Root} is read-only, so nothing will be saved");
            saving = false;
        }

        Preferences = new PreferenceStore(Folder.PreferencesFile, line => logger.WriteAlways(LogLevel.Error, line), saving);
    }

    public DataFolder Folder { get; }

    public PreferenceStore Preferences { get; }

    public void Dispose()
    {
        Preferences.Dispose();
        log.Dispose();
    }
}
