using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Sdk;

/// <summary>Small things that the ad networks need: the ad request, the test units and the log switch.</summary>
public static class MonetizationConstants
{
    private const string UseLogsKey = "UseLogs";

    /// <summary>Switches the mediation network's verbose logging; read once per launch.</summary>
    public static bool UseLogs => Prefs.GetInt(UseLogsKey) == 1;

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", isLong: false);
        Prefs.SetInt(UseLogsKey, 1);
        Prefs.Save();
    }

    /// <summary>"npa" asks for non-personalised ads.</summary>
    public static AdRequest CreateAdRequest() =>
        new(Extras: new() { ["npa"] = MonetizationPreferences.PersonalizedAds.Get() ? "0" : "1" });

    public static AdUnitsConfiguration.AdNetworkInfo GetAdmobTestAds() => new(
        "test-app-key",
        [
            new(AdFormat.CollapsibleBanner, "test-collapsible-banner"),
            new(AdFormat.Banner, "test-banner"),
            new(AdFormat.MRec, "test-banner"),
            new(AdFormat.Interstitial, "test-interstitial"),
            new(AdFormat.Rewarded, "test-rewarded"),
        ]);

    public static string GetAdvertisingID() => Outside.Device.AdvertisingId;
}
