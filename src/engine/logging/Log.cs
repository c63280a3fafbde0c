namespace Quillory.Engine;

/// <summary>The engine's log. Safe from any thread. An interpolated line that is switched off formats nothing.</summary>
public static class Log
{
    /// <summary>Switching off has no effect under <c>--verbose</c>. Exceptions are always written.</summary>
    public static bool Enabled
    {
        get => Logger?.Enabled ?? false;
        set => Logger?.Enabled = value;
    }

    private static Logger? Logger => Runtime.CurrentOrNull?.Logger;

    public static void AddSink(ILogSink sink) => Logger?.Add(sink);

    public static void Info(string line) => Logger?.Write(LogLevel.Info, line);

    public static void Info(ref LogText line) => Info(line.Finish());

    public static void Warning(string line) => Logger?.Write(LogLevel.Warning, line);

    public static void Warning(ref LogText line) => Warning(line.Finish());

    public static void Error(string line) => Logger?.Write(LogLevel.Error, line);

    public static void Error(ref LogText line) => Error(line.Finish());

    /// <summary>For lines from outside the engine's own channel, which <see cref="Enabled"/> does not govern.</summary>
    public static void Always(LogLevel level, string line) => Logger?.WriteAlways(level, line);

    /// <summary>Records an exception that the caller has caught and dealt with.</summary>
    public static void Exception(Exception exception) => Logger?.Write(LogLevel.Exception, Engine.Logger.Describe(exception));
}
