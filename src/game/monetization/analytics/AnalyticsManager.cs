/*
 * Keeps three lists of adapters, by what they can do: be started, take events, or take revenue.
 * Create fills the lists and comes first, Initialize starts the adapters that wait for it, and
 * Dispose empties the lists. An adapter may stand in several lists as the same object, so a start
 * made through one list also counts for the others. While the lists are empty, events and revenue
 * reach no adapter.
 */
using System.Diagnostics.CodeAnalysis;
using Monetization.Runtime.Ads;
using Monetization.Runtime.Logger;

namespace Monetization.Runtime.Analytics;

/// <summary>Hands events and ad revenue to the analytics adapters, in a fixed order. Main thread only.</summary>
public static class AnalyticsManager
{
    private static readonly List<IAnalyticsInitialization> InitializableNetworks = new(4);
    private static readonly List<IAnalyticsEventsService> EventsNetworks = new(4);
    private static readonly List<IAnalyticsAdRevenueService> RevenueNetworks = new(5);

    public static event Action<AdRevenueInfo>? OnAdRevenuePaidEvent;

    /// <summary>
    /// Each call appends to the lists, so a second one without Dispose in between would send every
    /// event twice.
    /// </summary>
    public static void Create()
    {
        var adjust = new AdjustAnalyticsNetwork();
        var firebase = new FirebaseAnalyticsNetwork();
        var appMetrica = new AppMetricaAnalyticsNetwork();
        // The second analytics service is not listed here, because its constructor has already
        // activated it.
        InitializableNetworks.AddRange(firebase, adjust);
        EventsNetworks.AddRange(appMetrica, firebase);
        RevenueNetworks.AddRange(firebase, new FirebaseTaichiCampaign(), new FirebaseTaichi_2_Campaign(), adjust, appMetrica);
    }

    public static void Initialize()
    {
        Message.Log(Tag.SDK, "Initializing Analytics Manager...");
        InitializableNetworks.ForEach(network => network.Initialize());
    }

    public static void SendEvent(string name) => SendEvent(name, null);

    /// <summary>
    /// Null selects the adapters' name-only overload; an empty dictionary still goes through the
    /// one with parameters.
    /// </summary>
    public static void SendEvent(string name, Dictionary<string, object?>? parameters)
    {
        foreach (var network in EventsNetworks)
        {
            if (parameters == null)
            {
                network.SendEvent(name);
            }
            else
            {
                network.SendEvent(name, parameters);
            }
        }
    }

    /// <summary>Sends the layer's own event, "Monetization", with one parameter.</summary>
    public static void SendMonetizationEvent(string key, object value) => SendEvent("Monetization", new() { [key] = value });

    /// <summary>To the second analytics service only, with the texts nested: A, B, C becomes {"A":{"B":"C"}}.</summary>
    public static void SendAppMetricaEvent(string name, params IReadOnlyList<string>? texts)
    {
        Log.Info($"[AppMetrica Event] Name: {name} | Params: {(texts == null ? "No Parameters" : string.Join(", ", texts))}");
        FindAppMetrica()?.SendEvent(name, texts);
    }

    /// <summary>To the second analytics service only, with a ready JSON value.</summary>
    public static void SendAppMetricaJsonEvent(string name, string json) => FindAppMetrica()?.SendJsonEvent(name, json);

    public static void ReportAdRevenue(AdRevenueInfo info)
    {
        // Adapters are served before the event's subscribers. An exception thrown by one of them
        // would keep the report from those that follow.
        RevenueNetworks.ForEach(network => network.ReportAdRevenue(info));
        OnAdRevenuePaidEvent?.Invoke(info);
    }

    /// <summary>
    /// False for an adapter that is not listed as well as for one that is listed but not started
    /// yet.
    /// </summary>
    public static bool IsNetworkInitialized<T>()
        where T : class, IAnalyticsInitialization => GetAnalyticsService<T>(out var service) && service.IsInitialized;

    /// <summary>
    /// Searches only the adapters that need a start, so it does not find one that merely takes
    /// events or revenue.
    /// </summary>
    public static bool GetAnalyticsService<T>([NotNullWhen(true)] out T? service)
        where T : class, IAnalyticsInitialization
    {
        service = InitializableNetworks.OfType<T>().FirstOrDefault();
        return service != null;
    }

    public static void Dispose()
    {
        InitializableNetworks.Clear();
        EventsNetworks.Clear();
        RevenueNetworks.Clear();
    }

    /// <summary>
    /// Finds the adapter by its type among those that take events. The result is null before Create
    /// and after Dispose, and the callers then send nothing.
    /// </summary>
    private static AppMetricaAnalyticsNetwork? FindAppMetrica()
    {
        foreach (var network in EventsNetworks)
        {
            Log.Info("AppMetrica loop");
            if (network is AppMetricaAnalyticsNetwork appMetrica)
            {
                Log.Info("AppMetrica in IF");
                return appMetrica;
            }
        }

        return null;
    }
}
