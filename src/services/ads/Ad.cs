namespace Quillory.Services;

/// <summary>An ad object. Call it on the main thread; its events arrive on the services' thread.</summary>
public abstract class Ad
{
    private protected Ad(AdServer server) => Server = server;

    /// <summary>Raised once for each impression.</summary>
    public event Action<AdValue?>? OnAdPaid;

    private protected AdServer Server { get; }

    private protected void Raise(Action raiseEvent) => Server.Courier.Deliver(raiseEvent);

    private protected void Pay(AdKind kind) => Raise(() => OnAdPaid?.Invoke(AdServer.PriceOf(kind)));
}

/// <summary>What an impression paid, in millionths of a dollar.</summary>
public sealed record AdValue(long Micros)
{
    public double Amount => Micros / 1e6;
}
