namespace Monetization.Runtime.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MRec,
    CollapsibleBanner,
}
