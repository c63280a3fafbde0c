/*
 * Decides which network's banner and medium rectangle are on screen, keeping two wishes,
 * BannerStatus and MRecStatus, apart from what is really shown. A show call records the wish, then
 * shows the first ready unit and hides the others of its kind. If none is ready the wish stays,
 * and a unit that finishes loading can call back into the same show method. HideAllBanners and
 * ResumeAllBanners work as a pair around an app-open ad, through two saved flags.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Logger;

namespace Monetization.Runtime.Ads;

public static partial class AdsManager
{
    private static bool BannerWasActive;
    private static bool MRecWasActive;

    /// <summary>The banner is wanted: a unit that finishes loading later shows itself.</summary>
    public static bool BannerStatus { get; private set; }

    /// <summary>The medium rectangle is wanted.</summary>
    public static bool MRecStatus { get; private set; }

    public static void ShowBanner()
    {
        // Set before the search, since asking a unit may start a load whose completion reads this
        // status to decide between showing and hiding.
        BannerStatus = true;
        Message.Log(Tag.SDK, $"BannerStatus = {BannerStatus}");
        ShowOnly(FirstReady<BannerAdUnit>(unit => unit.HasBanner()), unit => unit.ShowBanner(), unit => unit.HideBanner());
    }

    public static void HideBanner()
    {
        BannerStatus = false;
        Message.LogWarning(Tag.SDK, "HideBanner, Status = false");
        ForEachUnit<BannerAdUnit>(initializedOnly: true, unit => unit.HideBanner());
    }

    public static void DestroyBanner()
    {
        BannerStatus = false;
        Message.LogWarning(Tag.SDK, "DestroyBanner, Status = false");
        ForEachUnit<BannerAdUnit>(initializedOnly: true, unit => unit.DestroyBanner());
    }

    public static void RepositionBanner(BannerPosition newPosition) =>
        ForEachUnit<BannerAdUnit>(initializedOnly: false, unit => unit.RepositionBanner(newPosition));

    public static void ShowMRec()
    {
        MRecStatus = true;
        Message.Log(Tag.SDK, $"MRecStatus = {MRecStatus}");
        ShowOnly(FirstReady<MRecAdUnit>(unit => unit.HasMRec()), unit => unit.ShowMRec(), unit => unit.HideMRec());
    }

    public static void HideMRec()
    {
        MRecStatus = false;
        Message.LogWarning(Tag.SDK, "MRecStatus, Status = false");
        ForEachUnit<MRecAdUnit>(initializedOnly: true, unit => unit.HideMRec());
    }

    public static void DestroyMRec()
    {
        MRecStatus = false;
        Message.LogWarning(Tag.SDK, "DestroyMRec, Status = false");
        ForEachUnit<MRecAdUnit>(initializedOnly: true, unit => unit.DestroyMRec());
    }

    public static void RepositionMRec(MRecPosition newPosition) =>
        ForEachUnit<MRecAdUnit>(initializedOnly: false, unit => unit.RepositionMRec(newPosition));

    public static void SetBannersPosition(AdUnitsConfiguration.BannerInfo bannerInfo)
    {
        // Initialize calls this before the units have ids, which arrive only when a network's SDK
        // is ready, so the lookup that ignores ids is needed.
        foreach (var network in adNetworks)
        {
            network.GetAdType2<BannerAdUnit>()?.SetBannerPosition(bannerInfo);
            network.GetAdType2<MRecAdUnit>()?.SetMRecPosition(bannerInfo);
        }
    }

    /// <summary>Clears the screen for an app-open ad, remembering what <see cref="ResumeAllBanners"/> should bring back.</summary>
    public static void HideAllBanners()
    {
        // Saved first because HideBanner and HideMRec set the statuses to false.
        BannerWasActive = BannerStatus;
        MRecWasActive = MRecStatus;
        if (BannerWasActive)
        {
            HideBanner();
        }

        if (MRecWasActive)
        {
            HideMRec();
        }
    }

    public static void ResumeAllBanners()
    {
        if (BannerWasActive)
        {
            ShowBanner();
        }

        if (MRecWasActive)
        {
            ShowMRec();
        }
    }

    private static void ShowOnly<T>(T? chosen, Action<T> show, Action<T> hide)
        where T : AdUnit
    {
        // With no ready unit, nothing is hidden either, so what is on screen stays.
        if (chosen == null)
        {
            return;
        }

        // The others are hidden first, so that two networks' ads do not overlap.
        ForEachUnit<T>(initializedOnly: false, unit =>
        {
            if (unit != chosen)
            {
                hide(unit);
            }
        });
        show(chosen);
    }
}
