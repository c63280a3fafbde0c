using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's banner.</summary>
public sealed class ApplovinBanner : BannerAdUnit
{
    private readonly ApplovinAdView view = new(Sdk, "BANNER", "Retry MAX banner", () => AdsManager.BannerStatus, AdsManager.ShowBanner);

    private static MaxAdViews Sdk => Outside.Max.Banner;

    public override void Initialize(string id)
    {
        adUnitId = id;
        AdNetworkAppLovin.ReportRevenueOf(Sdk, AdType, () => "adaptive");
        CreateBanner();
    }

    public override void LoadBanner() => view.Load();

    public override bool HasBanner() => view.HasAd();

    public override void ShowBanner() => view.Show();

    public override void HideBanner() => view.Hide();

    public override void DestroyBanner() => view.Destroy();

    public override bool IsBannerActive() => view.IsActive;

    public override void RepositionBanner(BannerPosition newPosition)
    {
        bannerInfo.BannerPosition = newPosition;
        view.Move((MRecPosition)newPosition);
    }

    private void CreateBanner()
    {
        view.Create(adUnitId, (MRecPosition)bannerInfo.BannerPosition);
        Sdk.SetSize(adUnitId, bannerInfo.bannerSize == BannerSize.Simple_320x50 ? AdSize.Banner : AdSize.AnchoredAdaptive);
        Message.Log(Tag.Applovin, $"BANNER IS CREATED & LOADING, SIZE : {bannerInfo.bannerSize}, Position : {bannerInfo.BannerPosition}");
    }
}
