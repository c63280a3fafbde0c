/*
 * Carries one paid impression from a network to the analytics manager as an immutable value
 * compared field by field, alongside the platform names and a labelled text form that formats
 * Revenue in the current culture.
 */
namespace Monetization.Runtime.Ads;

/// <summary>The names under which the two networks report revenue.</summary>
public static class AdPlatforms
{
    public const string APPLOVIN = "AppLovin";
    public const string ADMOB = "Admob";
}

/// <summary>One paid impression.</summary>
public readonly record struct AdRevenueInfo(
    AdFormat AdFormat, string Platform, string AdSource, string AdUnitName, string Currency, double Revenue, string AdPlacement)
{
    public override string ToString() =>
        $"AdFormat : {AdFormat} Platform : {Platform} AdSource : {AdSource} AdUnitName : {AdUnitName} Currency : {Currency} "
        + $"Revenue : {Revenue} AdPlacement : {AdPlacement}";
}
