namespace Monetization.Runtime.Ads;

/// <summary>A full-screen ad that earns a reward when it is watched to the end.</summary>
public abstract class RewardedAdUnit : AdUnit
{
    protected string placementName = "";
    protected Action? onRewardComplete;

    public override AdFormat AdType => AdFormat.Rewarded;

    public abstract void LoadRewarded();

    public abstract void ShowRewarded(string placementName, Action? onRewardedCallback);

    public abstract bool HasRewarded(bool doRequest);

    protected void GiveReward() => onRewardComplete?.Invoke();
}
