using Monetization.Runtime.Configurations;

namespace Monetization.Runtime.Ads;

/// <summary>A medium rectangle that stays over the game.</summary>
public abstract class MRecAdUnit : AdUnit
{
    protected AdUnitsConfiguration.BannerInfo bannerInfo;

    public override AdFormat AdType => AdFormat.MRec;

    /// <summary>Starts a load when the answer is no.</summary>
    public abstract bool HasMRec();

    public abstract void ShowMRec();

    public abstract void HideMRec();

    public abstract void LoadMRec();

    public abstract void DestroyMRec();

    public abstract void RepositionMRec(MRecPosition newPosition);

    public void SetMRecPosition(AdUnitsConfiguration.BannerInfo bannerInfo) => this.bannerInfo = bannerInfo;
}
