/*
 * Creates the service objects of one launch and connects those that need it to one settings file,
 * one courier, one journal and one overlay. The Heartbeat added at the end drives them: each frame
 * it polls the settings and then ticks the courier, which runs the work that is due and delivers
 * the callbacks. The order in the constructor matters, since later objects take earlier ones.
 */
namespace Quillory.Services;

/// <summary>Makes the stand-ins of one launch and wires them together.</summary>
internal sealed class StandIns : IDisposable
{
    private readonly Courier courier = new(Runtime.Current);
    private readonly Journal journal = new(DataFolder.Current.AnalyticsFile, Runtime.Current.Host);

    public StandIns()
    {
        var settings = new SettingsFile(DataFolder.Current.ServicesFile, inBackground: !Runtime.Current.Host.IsDeterministic);
        var overlay = new Overlay(Showcase);
        // The server gets a function rather than the answers themselves, since settings.Current is
        // replaced when the file is read again.
        Max = new MaxSdk(new AdServer("Quillory Showcase", () => settings.Current.ads.applovin, settings, courier, overlay));
        MobileAds = new MobileAds(new AdServer("Quillory Direct", () => settings.Current.ads.admob, settings, courier, overlay));
        ConsentInformation = new ConsentInformation(settings, courier, overlay);
        Firebase = new FirebaseAnalytics(settings, courier, journal);
        AppMetrica = new AppMetrica(journal);
        Adjust = new Adjust(courier, journal);
        GameAnalytics = new GameAnalytics(journal);
        GameAnalyticsILRD = new GameAnalyticsILRD(GameAnalytics);
        RemoteConfig = new RemoteConfigServer(settings, courier, DataFolder.Current.RemoteSettingsFile);
        Packs = new PackDelivery(settings, courier);
        Review = new ReviewService(settings, courier);
        Device = new DeviceFacts(settings);
        Network = new Network(settings, courier);
        Toasts = new Toasts(overlay);
        // MobileAds must be set by now. Work queued with courier.After waits for the Tick that
        // this component makes.
        overlay.Root.Add(new Heartbeat(settings, courier, MobileAds));
    }

    public Showcase Showcase { get; } = new();

    public Vibrator Vibrator { get; } = new();

    public LinkOpener Links { get; } = new();

    public MaxSdk Max { get; }

    public MobileAds MobileAds { get; }

    public ConsentInformation ConsentInformation { get; }

    public FirebaseAnalytics Firebase { get; }

    public AppMetrica AppMetrica { get; }

    public Adjust Adjust { get; }

    public GameAnalytics GameAnalytics { get; }

    public GameAnalyticsILRD GameAnalyticsILRD { get; }

    public RemoteConfigServer RemoteConfig { get; }

    public PackDelivery Packs { get; }

    public ReviewService Review { get; }

    public DeviceFacts Device { get; }

    public Network Network { get; }

    public Toasts Toasts { get; }

    public void Dispose()
    {
        // Runs the callbacks still underway and joins their thread, so a late one can still write
        // to the journal.
        courier.Dispose();
        journal.Dispose();
    }
}
