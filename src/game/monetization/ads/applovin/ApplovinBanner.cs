/*
 * Connects the manager's banner calls to a shared view object that tracks loading and visibility.
 * Initialize attaches the handlers before it creates the banner, because creation starts the first
 * load. Creation reads position and size from bannerInfo, so SetBannerPosition has to be called
 * before Initialize. Repositioning bypasses the view object and goes straight to the SDK.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's banner.</summary>
public sealed class ApplovinBanner : BannerAdUnit
{
    /// <summary>
    /// On the right-hand side, Sdk is this class's static property. It is read while the unit is
    /// constructed, so the delegates stay bound to the SDK object found then.
    /// </summary>
    private readonly ApplovinAdView view = new()
    {
        Label = "BANNER",
        RetryName = "Retry MAX banner",
        Sdk = new(Sdk.LoadBanner, Sdk.ShowBanner, Sdk.HideBanner, Sdk.StartBannerAutoRefresh, Sdk.StopBannerAutoRefresh),
        IsWanted = () => AdsManager.BannerStatus,
        AskManagerToShow = AdsManager.ShowBanner,
    };

    private static MaxSdk Sdk => Outside.Max;

    public override void Initialize(string id)
    {
        adUnitId = id;
        view.ListenEvents(Sdk.Banner);
        AdNetworkAppLovin.ReportRevenueOf(Sdk.Banner, AdType, () => "adaptive");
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
        Sdk.UpdateBannerPosition(adUnitId, ConvertToApplovinBannerPos(newPosition));
    }

    private static AdPosition ConvertToApplovinBannerPos(BannerPosition position) => AdPositions.From(position);

    private void CreateBanner()
    {
        Sdk.CreateBanner(adUnitId, ConvertToApplovinBannerPos(bannerInfo.BannerPosition));
        // The simple size is pinned to a width of 320; any other size is requested as adaptive.
        if (bannerInfo.bannerSize == BannerSize.Simple_320x50)
        {
            Sdk.SetBannerWidth(adUnitId, 320);
        }
        else
        {
            Sdk.SetBannerExtraParameter(adUnitId, "adaptive_banner", "true");
        }

        view.OnCreated(adUnitId);
        Message.Log(Tag.Applovin, $"BANNER IS CREATED & LOADING, SIZE : {bannerInfo.bannerSize}, Position : {bannerInfo.BannerPosition}");
    }
}
