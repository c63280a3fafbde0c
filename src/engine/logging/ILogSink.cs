namespace Quillory.Engine;

/// <summary>Somewhere that log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
