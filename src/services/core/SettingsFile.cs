using System.Text.Json;

namespace Quillory.Services;

/// <summary>Watches services.json, so that it can be edited while the game runs.</summary>
internal sealed class SettingsFile
{
    private const double PollSeconds = 0.25;

    private readonly string path;
    private volatile ServiceSettings current = new();
    private string? lastText;
    private double nextPoll;

    public SettingsFile(string path)
    {
        this.path = path;
        Poll();
    }

    public ServiceSettings Current => current;

    public void Poll()
    {
        if (Time.RealNow < nextPoll)
        {
            return;
        }

        nextPoll = Time.RealNow + PollSeconds;
        var text = Read();
        if (text != lastText)
        {
            lastText = text;
            current = text == null ? new() : Parse(text);
        }
    }

    private string? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // Reported once, as any other damage is.
            return "";
        }
    }

    private ServiceSettings Parse(string text)
    {
        try
        {
            return Json.FromJson<ServiceSettings>(text);
        }
        catch (JsonException error)
        {
            Log.Always(LogLevel.Error, $"{path} is damaged, so the services answer as usual: {error.Message}");
            return new();
        }
    }
}
