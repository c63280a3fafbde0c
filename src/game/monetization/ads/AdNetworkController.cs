using System.Diagnostics.CodeAnalysis;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Utilities;

namespace Monetization.Runtime.Ads;

/// <summary>Starts an ad network's SDK.</summary>
public interface IAdNetworkService
{
    /// <param name="onInitialized">Called once the SDK is ready, which may be never.</param>
    void Initialize(string appID, Action onInitialized);
}

/// <summary>One ad network: its SDK and a unit for each format.</summary>
public sealed class AdNetworkController(AdUnit[] adUnits, IAdNetworkService adNetwork, AdUnitsConfiguration.AdNetworkInfo adUnitInfo)
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => adNetwork.Initialize(adUnitInfo.AppKey, InvokeCompletionOnMainThread);

    /// <summary>The unit of a kind, if it has an id.</summary>
    public T? GetAdType<T>()
        where T : AdUnit => Find<T>(needsId: true);

    /// <summary>The unit of a kind, with or without an id.</summary>
    public T? GetAdType2<T>()
        where T : AdUnit => Find<T>(needsId: false);

    public bool TryGetAdType<T>([NotNullWhen(true)] out T? unit)
        where T : AdUnit => (unit = GetAdType<T>()) != null;

    private T? Find<T>(bool needsId)
        where T : AdUnit
    {
        foreach (var unit in adUnits)
        {
            if (unit is T match && !(needsId && unit.IsAdUnitEmpty))
            {
                return match;
            }
        }

        Log.Warning($"No ad found for type : {typeof(T).FullName}");
        return null;
    }

    private void InvokeCompletionOnMainThread() => ThreadDispatcher.Enqueue(OnCompelete);

    private void OnCompelete()
    {
        foreach (var unit in adUnits)
        {
            if (adUnitInfo.TryGetAdUnitInfo(unit.AdType, out var info) && !string.IsNullOrEmpty(info.AdUnitId))
            {
                unit.Initialize(info.AdUnitId);
            }
        }

        IsInitialized = true;
    }
}
