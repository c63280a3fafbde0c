/*
 * Formats each event as one JSON line stamped with the host's time and appends it to a rotating
 * file, whose troubles and notices go to the log.
 */
namespace Quillory.Services;

/// <summary>analytics.jsonl: a line for each event that a service received. Safe from any thread.</summary>
internal sealed class Journal(string path, IHost host) : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly RotatingFile file = new(path, MaxBytes, trouble => Log.Always(LogLevel.Error, trouble), notice => Log.Always(LogLevel.Warning, notice));

    public void Record(string service, string name, Dictionary<string, object?>? value) =>
        RecordJson(service, name, Json.ToJson(value));

    /// <summary>
    /// valueJson goes in as it stands, and so does service, so the caller must pass valid JSON
    /// without line breaks and a plain service name; name is escaped here.
    /// </summary>
    public void RecordJson(string service, string name, string valueJson)
    {
        var time = $"{host.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ}";
        file.AppendLine($$"""{"service":"{{service}}","name":{{Json.ToJson(name)}},"value":{{valueJson}},"time":"{{time}}"}""");
    }

    public void Dispose() => file.Dispose();
}
