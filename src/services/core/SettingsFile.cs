using System.Text.Json;

namespace Quillory.Services;

/// <summary>
/// Watches services.json, so that it can be edited while the game runs. The file is read again only when its size or
/// time has changed, and, outside a deterministic host, on another thread: whatever is put there must not slow a frame.
/// </summary>
internal sealed class SettingsFile
{
    private const double PollSeconds = 0.25;

    // A file written by hand is a few hundred bytes.
    private const int MaxBytes = 1 << 20;

    // A file's time moves in steps of a few milliseconds, so a change within a step of the last reading keeps size and
    // time. Until its time is this old, the file is read again on every poll.
    private static readonly TimeSpan ClockGrain = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly bool inBackground;
    private volatile ServiceSettings current;
    private Stamp? lastRead;
    private string? lastText;
    private Task? reading;
    private double nextPoll;

    public SettingsFile(string path, bool inBackground)
    {
        (this.path, this.inBackground) = (path, inBackground);
        lastRead = StampNow();
        current = new();
        Reread();
    }

    public ServiceSettings Current => current;

    public void Poll()
    {
        if (Time.RealNow < nextPoll || reading is { IsCompleted: false })
        {
            return;
        }

        nextPoll = Time.RealNow + PollSeconds;
        var stamp = StampNow();
        if (stamp == lastRead && !(stamp is { } known && DateTime.UtcNow - known.Time < ClockGrain))
        {
            return;
        }

        lastRead = stamp;
        if (inBackground)
        {
            reading = Task.Run(Reread);
        }
        else
        {
            Reread();
        }
    }

    private Stamp? StampNow()
    {
        var file = new FileInfo(path);
        return file.Exists ? new(file.Length, file.LastWriteTimeUtc) : null;
    }

    // An absent file gives the defaults, and so does a damaged one, with a line in the log for each new text.
    private void Reread()
    {
        string? text;
        string? trouble = null;
        try
        {
            text = File.Exists(path) ? StoredText.Read(path, MaxBytes) : null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // Counted as a file without a text, so it is reported as any other damage, and once.
            (text, trouble) = ("", error.Message);
        }

        if (text == lastText)
        {
            return;
        }

        lastText = text;
        try
        {
            current = text == null ? new() : Json.FromJson<ServiceSettings>(text);
        }
        catch (JsonException error)
        {
            Log.Always(LogLevel.Error, $"{path} is damaged, so the services answer as usual: {trouble ?? error.Message}");
            current = new();
        }
    }

    private readonly record struct Stamp(long Length, DateTime Time);
}
