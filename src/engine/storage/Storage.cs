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

        if (!host.MaySave)
        {
            logger.WriteAlways(LogLevel.Error, $"The data folder {Folder.Root} could not be claimed, so nothing will be saved");
        }

        Preferences = new PreferenceStore(Folder.PreferencesFile, line => logger.WriteAlways(LogLevel.Error, line), host.MaySave);
    }

    public DataFolder Folder { get; }

    public PreferenceStore Preferences { get; }

    public void Dispose()
    {
        Preferences.Dispose();
        log.Dispose();
    }
}
