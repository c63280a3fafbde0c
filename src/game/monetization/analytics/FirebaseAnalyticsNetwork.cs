/*
 * Sends events and ad revenue to the first analytics service once it may run. The dependency check
 * sets a static flag; Initialize returns early while that flag is false, and otherwise switches
 * collection on, registers consent and sends the waiting events. Until then SendEvent queues its
 * events, while ad revenue is dropped. The check therefore has to succeed before Initialize is
 * called, or the adapter goes on queueing until a later call.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Analytics;

/// <summary>The first analytics service. It holds events back until it is started, after the first consent outcome.</summary>
public sealed class FirebaseAnalyticsNetwork : IAnalyticsInitialization, IAnalyticsEventsService, IAnalyticsAdRevenueService
{
    /// <summary>The service may never start, so the events that wait for it are bounded; the oldest give way.</summary>
    public const int MaxCachedEvents = 256;

    private const string AdImpression = "ad_impression";

    /// <summary>
    /// Scratch list that ToParameters clears and refills for each event. The SDK gets a new array
    /// made from it, so the next event cannot change one already handed over.
    /// </summary>
    private readonly List<Parameter> fbParams = new(16);
    private readonly Queue<FirebaseEvent> cacheEvents = new(8);

    public static bool DependenciesAvailable { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Calls back on the main thread when the service can be used, and never otherwise.</summary>
    public static void CheckAndFixDependenciesAsync(Action? onAvailable)
    {
        // Cleared first, so that an earlier success does not stand while a new check is running.
        DependenciesAvailable = false;
        Message.Log(Tag.Firebase, "CheckAndFixDependenciesAsync");
        Outside.Firebase.CheckAndFixDependenciesAsync(status =>
        {
            Message.Log(Tag.Firebase, $"DependencyStatus: {status}");
            if (status == DependencyStatus.Available)
            {
                DependenciesAvailable = true;
                onAvailable?.Invoke();
            }
        });
    }

    public void Initialize()
    {
        if (!DependenciesAvailable)
        {
            return;
        }

        // Must be set before the queue is emptied: otherwise SendEvent would put each cached event
        // back, and the loop below would never end.
        IsInitialized = true;
        Outside.Firebase.SetAnalyticsCollectionEnabled(true);
        ConsentManager.AddAndUpdateConsentService(new FirebaseConsentSettings());
        Message.Log(Tag.Firebase, "Analytics collection enabled");
        while (cacheEvents.TryDequeue(out var cached))
        {
            Message.Log(Tag.Firebase, $"Sending cached event '{cached.Name}'");
            SendEvent(cached.Name, cached.Parameters);
        }

        cacheEvents.TrimExcess();
    }

    public void SendEvent(string name) => SendEvent(name, []);

    public void SendEvent(string name, Dictionary<string, object?> parameters)
    {
        // That name is kept for revenue, which a stray event must not inflate.
        if (name == AdImpression)
        {
            return;
        }

        if (IsInitialized)
        {
            Outside.Firebase.LogEvent(name, ToParameters(parameters));
            return;
        }

        Message.Log(Tag.Firebase, $"Cached event '{name}'");
        // Room is made before the new event is added, so a full queue goes from 256 to 255 and
        // back to 256, never above it.
        if (cacheEvents.Count == MaxCachedEvents)
        {
            cacheEvents.Dequeue();
        }

        // The dictionary is copied, because the caller may change its own before the queue is
        // sent. The copy is shallow: the values are shared.
        cacheEvents.Enqueue(new FirebaseEvent(name, new(parameters)));
    }

    public void ReportAdRevenue(AdRevenueInfo info)
    {
        if (IsInitialized)
        {
            // Goes to the SDK directly, since SendEvent turns this event name away.
            Outside.Firebase.LogEvent(
                AdImpression,
                new("ad_platform", info.Platform),
                new("ad_source", info.AdSource),
                new("ad_unit_name", info.AdUnitName),
                new("ad_format", info.AdFormat.ToString()),
                new("value", info.Revenue),
                new("currency", info.Currency),
                new("ad_placement", info.AdPlacement));
        }
    }

    private Parameter[] ToParameters(Dictionary<string, object?> parameters)
    {
        fbParams.Clear();
        foreach (var (key, value) in parameters)
        {
            // Only the single parameter is left out; the event is still sent with the others.
            if (value is null or System.Collections.IDictionary)
            {
                Message.LogWarning(
                    Tag.Firebase, $"Parameter '{key}' is a dictionary, and will be ignored. See error code '21' at docs/services.md");
                continue;
            }

            // Whole numbers are widened to long and fractions to double. Any other type goes as
            // text, so a bool arrives as "True" or "False", and a decimal is sent as text too.
            fbParams.Add(value switch
            {
                int or long => new Parameter(key, Convert.ToInt64(value)),
                float or double => new Parameter(key, Convert.ToDouble(value)),
                _ => new Parameter(key, value.ToString() ?? ""),
            });
        }

        return [.. fbParams];
    }

    private readonly record struct FirebaseEvent(string Name, Dictionary<string, object?> Parameters);
}
