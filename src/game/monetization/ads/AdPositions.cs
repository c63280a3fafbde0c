using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>Maps the places that both networks know; any other place is the bottom.</summary>
internal static class AdPositions
{
    public static AdPosition From(BannerPosition position) => position switch
    {
        BannerPosition.Top => AdPosition.Top,
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        BannerPosition.Center => AdPosition.Center,
        _ => AdPosition.Bottom,
    };
}
