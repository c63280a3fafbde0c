using Monetization.Runtime.Ads;

namespace Monetization.Runtime.Configurations;

/// <summary>The keys and ad units of both networks, and where the banners sit.</summary>
public sealed class AdUnitsConfiguration
{
    public bool ShowAppopenOnLoad = true;
    public bool TestAds;
    public BannerInfo BannerSettings;
    public AdNetworkInfo Applovin;
    public AdNetworkInfo Admob;

    /// <summary>The size of the banner and the places of the banner and the medium rectangle.</summary>
    public struct BannerInfo
    {
        public BannerSize bannerSize;
        public BannerPosition BannerPosition;
        public MRecPosition MrecPosition;
    }

    /// <summary>One network's key and ad units.</summary>
    public struct AdNetworkInfo(string appKey, AdUnitIdInfo[]? adUnitsInfo)
    {
        public string AppKey = appKey;
        public AdUnitIdInfo[]? AdUnitsInfo = adUnitsInfo;

        /// <summary>Finds the first unit of a format.</summary>
        public readonly bool TryGetAdUnitInfo(AdFormat format, out AdUnitIdInfo info)
        {
            var units = AdUnitsInfo ?? [];
            var index = Array.FindIndex(units, unit => unit.AdType == format);
            info = index >= 0 ? units[index] : default;
            return index >= 0;
        }
    }

    /// <summary>The id under which a network serves a format.</summary>
    public struct AdUnitIdInfo(AdFormat adType, string? adUnit)
    {
        public AdFormat AdType = adType;
        public string? AdUnitId = adUnit;
    }
}
