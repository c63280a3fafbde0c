namespace Quillory.Engine;

/// <summary>Writes the log to log.txt. That it cannot be written can only be said on the console, and is said once.</summary>
internal sealed class LogFile(string path, IHost host) : ILogSink, IDisposable
{
    private const long MaxBytes = 2 << 20;

    private readonly RotatingFile file = new(path, MaxBytes, Console.Error.WriteLine);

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
