namespace Quillory.Engine;

/// <summary>The files of one launch: its data folder, its preferences and its log.</summary>
internal sealed class Storage : IDisposable
{
    private readonly LogFile log;

    public Storage(IHost host, Logger logger)
    {
        Folder = new DataFolder(host.DataDirectory);

        // What is set aside before the log is open is told as soon as it is.
        var early = new List<string>();
        Action<string> report = early.Add;
        var trouble = Folder.Create(line => report(line));
        log = new LogFile(Folder.LogFile, host);
        logger.Add(log);
        report = line => logger.WriteAlways(LogLevel.Warning, line);
        early.ForEach(report);
        var saving = host.MaySave;
        if (!saving)
        {
            logger.WriteAlways(LogLevel.Error, $"The data folder {Folder.Root} could not be claimed, so nothing will be saved");
        }
        else if (Folder.IsReadOnly())
        {
            // Said once here, and it says all: no failed save is told later.
            logger.WriteAlways(LogLevel.Error, $"The data folder {Folder.Root} is read-only, so nothing will be saved");
            (saving, trouble) = (false, null);
        }

        if (trouble != null)
        {
            logger.WriteAlways(LogLevel.Error, $"Cannot use the data folder: {trouble}");
        }

        Preferences = new PreferenceStore(Folder.PreferencesFile, line => logger.WriteAlways(LogLevel.Error, line), saving);
    }

    public DataFolder Folder { get; }

    public PreferenceStore Preferences { get; }

    public void Dispose()
    {
        Preferences.Dispose();
        log.Dispose();
        Folder.Dispose();
    }
}
