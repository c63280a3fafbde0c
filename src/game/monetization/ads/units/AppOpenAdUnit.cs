namespace Monetization.Runtime.Ads;

/// <summary>A full-screen ad for when the app opens or comes back.</summary>
public abstract class AppOpenAdUnit : AdUnit
{
    protected string placementName = "";
    protected bool isAppOpenVisible;

    private bool showAppOpenOnLoad;

    public override AdFormat AdType => AdFormat.AppOpen;

    public abstract void LoadAppOpen();

    public abstract void ShowAppOpen(string placementName);

    public abstract bool HasAppOpen(bool doRequest);

    public void ShowAppopenOnLoad(bool value) => showAppOpenOnLoad = value;

    /// <summary>Follows a load. The first network to get here disarms the other.</summary>
    protected void ShowIfArmed()
    {
        if (showAppOpenOnLoad)
        {
            AdsManager.ShowAppOpenOnLoad(false);
            AdsManager.ExtendAppOpenTime();
            ShowAppOpen("on_first_load");
        }
    }
}
