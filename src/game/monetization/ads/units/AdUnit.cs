namespace Monetization.Runtime.Ads;

/// <summary>One format on one network. Until it is given an id it is empty, and no request picks it.</summary>
public abstract class AdUnit
{
    protected string adUnitId = "";

    public abstract AdFormat AdType { get; }

    public bool IsAdUnitEmpty => string.IsNullOrEmpty(adUnitId);

    public abstract void Initialize(string id);
}
