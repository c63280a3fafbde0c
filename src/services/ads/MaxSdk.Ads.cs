namespace Quillory.Services;

// The calls for each format. Those for a banner or rectangle that was not created do nothing.
public sealed partial class MaxSdk
{
    public bool IsInterstitialReady(string adUnitId) => Interstitial.IsReady(adUnitId);

    public void LoadInterstitial(string adUnitId) => Interstitial.Load(adUnitId);

    public void ShowInterstitial(string adUnitId, string placement) => Interstitial.Show(adUnitId, placement);

    public bool IsRewardedAdReady(string adUnitId) => Rewarded.IsReady(adUnitId);

    public void LoadRewardedAd(string adUnitId) => Rewarded.Load(adUnitId);

    public void ShowRewardedAd(string adUnitId, string placement) => Rewarded.Show(adUnitId, placement);

    public bool IsAppOpenAdReady(string adUnitId) => AppOpen.IsReady(adUnitId);

    public void LoadAppOpenAd(string adUnitId) => AppOpen.Load(adUnitId);

    public void ShowAppOpenAd(string adUnitId, string placement) => AppOpen.Show(adUnitId, placement);

    /// <summary>Makes the view, hidden and 320 points wide, and starts its first load.</summary>
    public void CreateBanner(string adUnitId, AdPosition position) => Banner.Create(adUnitId, position);

    /// <summary>Anything wider than the usual 320 points fills the screen's width.</summary>
    public void SetBannerWidth(string adUnitId, int points) =>
        Banner[adUnitId]?.SetSize(points > 320 ? AdSize.AnchoredAdaptive : AdSize.Banner);

    /// <summary>The one parameter understood is "adaptive_banner", which fills the screen's width.</summary>
    public void SetBannerExtraParameter(string adUnitId, string key, string value)
    {
        if (key == "adaptive_banner")
        {
            Banner[adUnitId]?.SetSize(value == "true" ? AdSize.AnchoredAdaptive : AdSize.Banner);
        }
    }

    public void LoadBanner(string adUnitId) => Banner[adUnitId]?.Load();

    public void ShowBanner(string adUnitId) => Banner[adUnitId]?.Show();

    public void HideBanner(string adUnitId) => Banner[adUnitId]?.Hide();

    public void StartBannerAutoRefresh(string adUnitId) => Banner[adUnitId]?.AutoRefresh = true;

    public void StopBannerAutoRefresh(string adUnitId) => Banner[adUnitId]?.AutoRefresh = false;

    public void UpdateBannerPosition(string adUnitId, AdPosition position) => Banner[adUnitId]?.SetPosition(position);

    /// <summary>Makes the view, hidden, and starts its first load.</summary>
    public void CreateMRec(string adUnitId, AdPosition position) => MRec.Create(adUnitId, position);

    public void LoadMRec(string adUnitId) => MRec[adUnitId]?.Load();

    public void ShowMRec(string adUnitId) => MRec[adUnitId]?.Show();

    public void HideMRec(string adUnitId) => MRec[adUnitId]?.Hide();

    public void StartMRecAutoRefresh(string adUnitId) => MRec[adUnitId]?.AutoRefresh = true;

    public void StopMRecAutoRefresh(string adUnitId) => MRec[adUnitId]?.AutoRefresh = false;

    public void UpdateMRecPosition(string adUnitId, AdPosition position) => MRec[adUnitId]?.SetPosition(position);
}
