using System.Text.Json;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Logger;

namespace Monetization.Runtime.RemoteConfig;

/// <summary>The remote values, and the one settings record that the shell and the games read.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_KEY = "AdsSettings";

    private static BaseRemoteConfigService remoteConfig = new FirebaseRemoteConfigService();
    private static RemoteConfiguration? m_Configuration;

    public static event Action? OnFetchComplete
    {
        add => remoteConfig.OnFetchComplete += value;
        remove => remoteConfig.OnFetchComplete -= value;
    }

    public static event Action<bool, string?>? OnFetchCompleteWithSuccess
    {
        add => remoteConfig.OnFetchCompleteWithSuccess += value;
        remove => remoteConfig.OnFetchCompleteWithSuccess -= value;
    }

    /// <summary>Built on first use and overlaid again after the fetch. Cheap enough to read every frame.</summary>
    public static RemoteConfiguration Configuration
    {
        get
        {
            if (m_Configuration == null)
            {
                CreateAndUpdateConfig(false, null);
            }

            return m_Configuration!;
        }
    }

    public static void Initialize()
    {
        OnFetchCompleteWithSuccess += CreateAndUpdateConfig;
        remoteConfig.Initialize();
    }

    public static void AddOrUpdateValue(string key, object value) => remoteConfig.AddOrUpdateValue(key, value);

    public static RemoteValue<T> GetRemoteValue<T>(string key) => remoteConfig.GetRemoteValue<T>(key);

    /// <summary>Also runs after a failed fetch, because the values activated in an earlier launch still apply.</summary>
    public static void CreateAndUpdateConfig(bool success, string? message)
    {
        m_Configuration ??= new RemoteConfiguration();
        var text = GetRemoteValue<string>(REMOTE_KEY).Value;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        try
        {
            Json.Overwrite(text, m_Configuration);
        }
        catch (JsonException error)
        {
            Message.LogError(Tag.Firebase, $"The remote {REMOTE_KEY} were rejected: {error.Message}");
        }
    }

    public static void Dispose()
    {
        m_Configuration = null;
        remoteConfig = new FirebaseRemoteConfigService();
    }
}
