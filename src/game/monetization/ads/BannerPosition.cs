namespace Monetization.Runtime.Ads;

/// <summary>Where the banner sits.</summary>
public enum BannerPosition
{
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>Where the medium rectangle sits: the banner's places, with the same values, and two more.</summary>
public enum MRecPosition
{
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
    Center,
    CenterLeft,
    CenterRight,
}

/// <summary>As wide as the screen, or of a fixed size.</summary>
public enum BannerSize
{
    Adaptive,
    Simple_320x50,
}
