namespace Monetization.Runtime.Ads;

/// <summary>A full-screen ad between activities.</summary>
public abstract class IntersitialAdUnit : AdUnit
{
    protected string placementName = "";
    protected Action? onAdClosed;

    public override AdFormat AdType => AdFormat.Interstitial;

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial(string placementName, Action? onClosed);

    /// <param name="doRequest">Asks for a load when nothing is ready; not every network honours it.</param>
    public abstract bool HasInterstitial(bool doRequest);

    /// <summary>Follows a closed ad, and also one that failed to display: either way the game is waiting to go on.</summary>
    protected void EndAdBreak()
    {
        LoadInterstitial();
        onAdClosed?.Invoke();
        AdsHelper.instance?.ResetAfterInterstitial();
    }
}
