/*
 * Gathers resource paths such as Consent and Internet, which callers hand to SettingsAssets.Load
 * with the matching settings type. A path with no resource behind it makes that call throw, so
 * rename a constant's value and its resource together.
 */
namespace Monetization.Runtime.Configurations;

/// <summary>The resource paths of the settings assets.</summary>
public static class MonetizationConfigurationsPath
{
    public const string SDK = "Configurations/SDKConfiguration";
    public const string Adjust = "Configurations/AdjustToken";
    public const string AdUnits = "Configurations/AdUnitsSettings";
    public const string Consent = "Configurations/ConsentDebugging";
    public const string Internet = "Configurations/InternetPopupSettings";
    public const string Privacy = "Configurations/PrivacyPolicyPanel";
    public const string Remote = "Configurations/DefaultRemoteSettings";
    public const string AppMetrica = "Configurations/AppMetricaSettings";
}
