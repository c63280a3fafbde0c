namespace Quillory.Services;

/// <summary>The platform's own log channel. It shares log.txt with the engine's log but not its switch. Safe from any thread.</summary>
public static class NativeLogger
{
    public static void LogMessage(string line) => Log.Always(LogLevel.Info, line);

    public static void LogWarning(string line) => Log.Always(LogLevel.Warning, line);

    public static void LogError(string line) => Log.Always(LogLevel.Error, line);
}
