using Monetization.Runtime.Configurations;

namespace Monetization.Runtime.Ads;

/// <summary>A strip that stays over the game.</summary>
public abstract class BannerAdUnit : AdUnit
{
    protected AdUnitsConfiguration.BannerInfo bannerInfo;

    public override AdFormat AdType => AdFormat.Banner;

    public abstract void LoadBanner();

    /// <summary>Starts a load when the answer is no.</summary>
    public abstract bool HasBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract bool IsBannerActive();

    public abstract void RepositionBanner(BannerPosition newPosition);

    public void SetBannerPosition(AdUnitsConfiguration.BannerInfo bannerInfo) => this.bannerInfo = bannerInfo;
}
