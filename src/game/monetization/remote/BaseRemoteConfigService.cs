namespace Monetization.Runtime.RemoteConfig;

/// <summary>A source of remote values with local defaults.</summary>
public abstract class BaseRemoteConfigService
{
    /// <summary>Raised after a successful fetch only.</summary>
    public event Action? OnFetchComplete;

    /// <summary>Raised after every fetch, with its success and a message.</summary>
    public event Action<bool, string?>? OnFetchCompleteWithSuccess;

    public abstract void Initialize();

    public abstract void AddOrUpdateValue(string key, object value);

    public abstract RemoteValue<T> GetRemoteValue<T>(string key);

    protected void InvokeOnFetchComplete() => OnFetchComplete?.Invoke();

    protected void InvokeOnFetchCompleteWithhSuccess(bool success, string message) =>
        OnFetchCompleteWithSuccess?.Invoke(success, message);
}
