namespace Quillory.Services;

/// <summary>
/// Everything outside the game that it talks to. All of it is a local stand-in that opens no socket, runs on the
/// host's clock and answers as services.json says. See docs/services.md.
/// </summary>
public static class Outside
{
    public static MaxSdk Max => StandIns.Max;

    public static MobileAds MobileAds => StandIns.MobileAds;

    /// <summary>The games that the ads of both networks may show.</summary>
    public static Showcase Showcase => StandIns.Showcase;

    public static ConsentInformation ConsentInformation => StandIns.ConsentInformation;

    public static FirebaseAnalytics Firebase => StandIns.Firebase;

    public static AppMetrica AppMetrica => StandIns.AppMetrica;

    public static Adjust Adjust => StandIns.Adjust;

    public static GameAnalytics GameAnalytics => StandIns.GameAnalytics;

    public static GameAnalyticsILRD GameAnalyticsILRD => StandIns.GameAnalyticsILRD;

    public static RemoteConfigServer RemoteConfig => StandIns.RemoteConfig;

    public static PackDelivery Packs => StandIns.Packs;

    public static ReviewService Review => StandIns.Review;

    public static DeviceFacts Device => StandIns.Device;

    public static Network Network => StandIns.Network;

    public static Vibrator Vibrator => StandIns.Vibrator;

    public static LinkOpener Links => StandIns.Links;

    public static Toasts Toasts => StandIns.Toasts;

    private static StandIns StandIns => Runtime.Current.Module<StandIns>();
}
