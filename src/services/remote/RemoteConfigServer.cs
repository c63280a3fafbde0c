using System.Text;
using System.Text.Json;

namespace Quillory.Services;

/// <summary>Remote configuration. Activated values are kept for later launches. Every call answers on the main thread.</summary>
public sealed class RemoteConfigServer
{
    private const double FetchTimeout = 60;

    // The values of one settings record, and a little more.
    private const int MaxCacheBytes = 1 << 20;

    private readonly SettingsFile settings;
    private readonly Courier courier;
    private readonly string cachePath;
    private Dictionary<string, object?> defaults = [];
    private Dictionary<string, object?> active;
    private Dictionary<string, object?>? fetched;

    internal RemoteConfigServer(SettingsFile settings, Courier courier, string cachePath)
    {
        (this.settings, this.courier, this.cachePath) = (settings, courier, cachePath);
        active = ReadCache();
    }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public DateTime FetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action then)
    {
        defaults = values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
        courier.After(0, then);
    }

    /// <summary>Always asks the server; <paramref name="then"/> is told false when it gave up waiting.</summary>
    public void Fetch(Action<bool> then)
    {
        var remote = settings.Current.remote;
        if (remote.seconds > FetchTimeout)
        {
            courier.After(FetchTimeout, () => then(false));
            return;
        }

        courier.After(remote.seconds, () =>
        {
            fetched = settings.Current.online && !remote.fail ? remote.values : null;
            LastFetchStatus = fetched == null ? LastFetchStatus.Failure : LastFetchStatus.Success;
            FetchTime = Time.UtcNow;
            then(true);
        });
    }

    public void Activate(Action then)
    {
        if (fetched != null && Json.ToJson(fetched) != Json.ToJson(active))
        {
            active = fetched;
            WriteCache();
        }

        courier.After(0, then);
    }

    public ConfigValue GetValue(string key) =>
        active.GetValueOrDefault(key) is { } remote ? new(AsText(remote), ValueSource.RemoteValue)
        : defaults.GetValueOrDefault(key) is { } local ? new(AsText(local), ValueSource.DefaultValue)
        : new("", ValueSource.StaticValue);

    // Every value is a text to the game, so services.json may hold a record as an object or as its JSON text.
    private static string AsText(object value) => value as string ?? Json.ToJson(value);

    private Dictionary<string, object?> ReadCache()
    {
        try
        {
            return File.Exists(cachePath) ? Json.ToMap(StoredText.Read(cachePath, MaxCacheBytes)) : [];
        }
        catch (Exception error) when (error is JsonException || DiskError.Is(error))
        {
            Log.Always(LogLevel.Warning, $"Cannot read {cachePath}: {error.Message}");
            return [];
        }
    }

    private void WriteCache()
    {
        try
        {
            if (!StoredText.TryWrite(cachePath, Encoding.UTF8.GetBytes(Json.ToJson(active)), MaxCacheBytes))
            {
                Log.Warning($"Cannot write {cachePath}: the values are larger than {MaxCacheBytes / 1024} KB, so the last ones are kept");
            }
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            Log.Warning($"Cannot write {cachePath}: {error.Message}");
        }
    }
}

/// <summary>How the last fetch ended.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
