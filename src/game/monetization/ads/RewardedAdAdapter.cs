namespace Monetization.Runtime.Ads;

/// <summary>Lets a scene bind a button to a rewarded ad and something to its reward.</summary>
public sealed class RewardedAdAdapter : Component
{
    public string PlacementName = "";

    public event Action? OnRewardComplete;

    public void CallRewardedAd() => AdsManager.ShowRewarded(PlacementName, () => OnRewardComplete?.Invoke());
}
