/*
 * Answers look-ups from the Firebase service or from a local dictionary of defaults.
 * AddOrUpdateValue fills the dictionary; Initialize hands it to the service and starts the fetch
 * from the callback. FetchComplete activates the fetched data before it raises both events, while
 * a failure raises only the one that carries a success flag. GetRemoteValue skips the service
 * until its dependencies are available.
 */
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.RemoteConfig;

/// <summary>Fetches once per launch. A look-up tries the service, then the local default, then the type's zero.</summary>
public sealed class FirebaseRemoteConfigService : BaseRemoteConfigService
{
    private readonly Dictionary<string, object> defaults = new(16);

    public override void Initialize()
    {
        Log.Info("Enabling firebase RemoteConfig");
        Outside.RemoteConfig.SetDefaults(defaults, () =>
        {
            Log.Info("RemoteConfig Fetching remote data...");
            Outside.RemoteConfig.Fetch(FetchComplete);
        });
    }

    public override void AddOrUpdateValue(string key, object value)
    {
        if (defaults.ContainsKey(key))
        {
            Message.LogWarning(Tag.Firebase, "RemoteKey Updated : " + key);
        }
        else
        {
            Message.Log(Tag.Firebase, "RemoteKey Added : " + key);
        }

        // The indexer replaces an earlier value, so the last registration of a key wins.
        defaults[key] = value;
        Log.Info($"defaults length {defaults.Count}");
    }

    public override RemoteValue<T> GetRemoteValue<T>(string key)
    {
        if (FirebaseAnalyticsNetwork.DependenciesAvailable)
        {
            try
            {
                var found = Outside.RemoteConfig.GetValue(key);
                // The source is cast by number, so the order of FetchSource must match the
                // service's own enum.
                return Answer("1st", key, ConvertTo<T>(found), (FetchSource)found.Source);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                Message.LogError(Tag.Firebase, $"1st RemoteValue of key '{key}' failed!");
                Message.LogException(Tag.Firebase, exception);
            }
        }

        // The cast unboxes, so T must be the exact type registered: a default stored as the int 20
        // is read with int, and asking for long throws InvalidCastException.
        return defaults.TryGetValue(key, out var local)
            ? Answer("2nd", key, (T)local, FetchSource.DefaultValue)
            : Answer("3rd", key, default(T), FetchSource.StaticValue);
    }

    /// <summary>
    /// Reads the value by the kind of T, then narrows it. For int, a remote 3000000000 is read as a
    /// long and overflows in ChangeType, which sends GetRemoteValue on to the local default. A type
    /// outside the switch gives default(T) without an exception, so the local default is not tried.
    /// </summary>
    private static T? ConvertTo<T>(ConfigValue found)
    {
        object? reading = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Boolean => found.BooleanValue,
            TypeCode.Int32 or TypeCode.Int64 => found.LongValue,
            TypeCode.Single or TypeCode.Double => found.DoubleValue,
            TypeCode.String => found.StringValue,
            _ => null,
        };
        return reading == null ? default : (T)Convert.ChangeType(reading, typeof(T));
    }

    private static RemoteValue<T> Answer<T>(string attempt, string key, T? value, FetchSource source)
    {
        Message.Log(Tag.Firebase, $"{attempt} RemoteValue of key '{key}' is '{value}' with source '{source}'");
        return new RemoteValue<T>(value, source);
    }

    private void FetchComplete(bool finished)
    {
        var service = Outside.RemoteConfig;
        if (!finished)
        {
            Fail("RemoteConfig Retrieval hasn't finished.");
        }
        else if (service.LastFetchStatus != LastFetchStatus.Success)
        {
            Fail($"RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : {service.LastFetchStatus}");
        }
        else
        {
            // Listeners look values up again, so they are told only after activation has put the
            // fetched values in force.
            service.Activate(() =>
            {
                var message = $"RemoteConfig data loaded and ready for use. Last fetch time {service.FetchTime}.";
                Log.Info(message);
                InvokeOnFetchComplete();
                InvokeOnFetchCompleteWithhSuccess(true, message);
            });
        }
    }

    private void Fail(string message)
    {
        Log.Error(message);
        InvokeOnFetchCompleteWithhSuccess(false, message);
    }
}
