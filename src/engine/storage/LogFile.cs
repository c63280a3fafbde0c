namespace Quillory.Engine;

/// <summary>
/// Writes the log to log.txt. That it cannot be written can only be said on the console, and is said once; that
/// something in its place was set aside is said in the log itself.
/// </summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    private const long MaxBytes = 2 << 20;

    private readonly IHost host;
    private readonly RotatingFile file;

    public LogFile(string path, IHost host)
    {
        this.host = host;
        file = new(path, MaxBytes, Console.Error.WriteLine, notice => Write(LogLevel.Warning, notice));
    }

    public void Write(LogLevel level, string line)
    {
        var mark = level switch
        {
            LogLevel.Warning => "WARNING ",
            LogLevel.Error => "ERROR ",
            _ => "",
        };
        file.AppendLine($"{host.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {mark}{line}");
    }

    public void Dispose() => file.Dispose();
}
