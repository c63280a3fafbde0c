namespace Quillory.Services;

/// <summary>The formats that the ad networks serve.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MRec,
}

/// <summary>The sizes of an ad that stays over the game.</summary>
public enum AdSize
{
    AnchoredAdaptive,
    Banner,
    MediumRectangle,
}

/// <summary>The places of an ad that stays over the game.</summary>
public enum AdPosition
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
