/*
 * Adapts the shared AdmobAdView to the banner unit, adding the size choice and position mapping.
 * When a load succeeds, the view reads AdsManager.BannerStatus and calls AdsManager.ShowBanner if
 * the banner is still wanted.
 */
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The second network's banner. Nothing loads until it is first asked for.</summary>
public sealed class AdmobBanner : BannerAdUnit
{
    private readonly AdmobAdView bannerView = new(AdFormat.Banner, () => AdsManager.BannerStatus, AdsManager.ShowBanner);

    public override void Initialize(string id) => adUnitId = id;

    public override bool HasBanner()
    {
        // The answer to this load comes later through the queue, so the call that starts it
        // returns false.
        if (!bannerView.HasAd)
        {
            LoadBanner();
        }

        return bannerView.HasAd;
    }

    public override void LoadBanner()
    {
        var size = bannerInfo.bannerSize == BannerSize.Simple_320x50 ? AdSize.Banner : AdSize.AnchoredAdaptive;
        bannerView.Load(adUnitId, size, bannerInfo.bannerSize.ToString(), ConvertToAdmobBannerPos(bannerInfo.BannerPosition));
    }

    public override void ShowBanner() => bannerView.Show();

    public override void HideBanner() => bannerView.Hide();

    public override void DestroyBanner() => bannerView.Destroy();

    public override bool IsBannerActive() => bannerView.IsActive;

    public override void RepositionBanner(BannerPosition newPosition)
    {
        // Kept for the next load, which creates a new view; Move affects only the current one.
        bannerInfo.BannerPosition = newPosition;
        bannerView.Move(ConvertToAdmobBannerPos(newPosition));
    }

    private static AdPosition ConvertToAdmobBannerPos(BannerPosition position) => AdPositions.From(position);
}
