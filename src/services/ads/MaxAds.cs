namespace Quillory.Services;

/// <summary>The events that every format of the mediation network has.</summary>
public abstract class MaxAds
{
    private protected MaxAds(AdServer server) => Server = server;

    public event Action? OnAdLoadedEvent;

    public event Action<ServiceError>? OnAdLoadFailedEvent;

    public event Action<MaxAdInfo>? OnAdRevenuePaidEvent;

    private protected AdServer Server { get; }

    private protected void RaiseLoaded() => OnAdLoadedEvent?.Invoke();

    private protected void RaiseLoadFailed(ServiceError error) => OnAdLoadFailedEvent?.Invoke(error);

    private protected void PassOnRevenue(string adUnitId, Ad ad) =>
        ad.OnAdPaid += value => OnAdRevenuePaidEvent?.Invoke(new MaxAdInfo(adUnitId, Server.Name, value?.Amount ?? 0));
}

/// <summary>An impression: its unit, the network that filled it and what it paid in dollars.</summary>
public sealed record MaxAdInfo(string AdUnitId, string NetworkName, double Revenue);
