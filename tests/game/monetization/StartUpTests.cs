/*
 * Checks the start of the layer from launch to running ads, along with the preferences it keeps.
 * On a first launch the policy gate holds back consent, most analytics and the ads; accepting it
 * releases them in a fixed order, which the log lines confirm. A relaunch reads the stored answers
 * and passes the gate without a tap. Settings and preferences that the start itself reads are
 * changed in the prepare callback, since they would come too late afterwards.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Sdk;
using Quillory.Hueloom;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class StartUpTests
{
    [Fact]
    public void The_first_launch_waits_at_the_gate_and_the_second_goes_straight_through()
    {
        using var app = Layer.Launch();
        var accepted = 0;
        MonetizationServices.SDK.OnPolicyAccepted += () => accepted++;
        app.Wait(15);
        app.Tap("Privacy link");
        Assert.True(File.Exists(Outside.Links.LastOpened!.LocalPath));

        // Here no browser can open it: a grown-up is told so, and the way on stays clear.
        Assert.Equal(LinkOpener.NoBrowser, Outside.Toasts.Showing);
        Assert.False(OnScreen(app.Find("Toast")).Overlaps(OnScreen(app.Find("Accept"))));
        Assert.Equal((0, 0, false), (accepted, app.Logged("[UMP]"), AdsManager.IsInitialized));
        // Before the policy is accepted, only this one service may receive events.
        Assert.All(app.Events(), line => Assert.Equal("appmetrica", line.Service));

        app.Tap("Accept");
        Assert.InRange(app.TimesOf("Added action 'UMP Timeout'", 1)[0], 0.9, 1.1);
        // TimesOf counts from its own call, and the call above returned about 1 second after the
        // tap, so the first network starts about 3 seconds after it.
        Assert.InRange(app.TimesOf("[Applovin] Initializing...", 1)[0], 2, 2.3);
        app.WaitForAds();
        Assert.Equal(1, accepted);
        app.AssertLoggedInOrder(
            "[SDK] Session Count : 1", "Initializing VGMonetization v5.4.0", "RemoteKey Added : AdsSettings", "DependencyStatus: Available",
            "RemoteConfig data loaded", "On Privacy Policy panel accepted.", "[UMP] CanRequestAds: OK", "Initializing Analytics Manager...",
            "Sending cached event 'Monetization'", "[Adjust] Initiazling...", "[Applovin] Initializing...", "[Admob] Initializing...");
        string[] gate = ["""{"PrivacyPolicy":"Show"}""", """{"PrivacyPolicy":"Accept"}"""];
        // Both steps happened before this service was started; they reach it because early events
        // are cached and sent later.
        Assert.Equal(gate, app.Values("firebase", "Monetization").Where(value => value.Contains("PrivacyPolicy")));

        app.Relaunch();
        MonetizationServices.SDK.OnPolicyAccepted += () => accepted++;
        Assert.Equal((2, false), (accepted, app.Sees("Accept")));
        app.WaitForAds();
        // With consent stored, analytics starts before the platform replies, the reverse of the
        // first launch, and no timeout is scheduled.
        app.AssertLoggedInOrder(
            "Session Count : 2", "On Privacy Policy panel accepted.", "HasConsent: OK",
            "Initializing Analytics Manager...", "CanRequestAds: OK");
        Assert.Equal((1, 0), (app.Logged("Initializing Analytics Manager..."), app.Logged("UMP Timeout")));
        Assert.Equal(gate, app.Values("appmetrica", "Monetization").Where(value => value.Contains("PrivacyPolicy")));
    }

    [Fact]
    public void Accepting_the_policy_answers_the_age_panel_too()
    {
        using var app = Layer.Launch();
        var splash = Scenes.Stage.Child("Splash").Add(new Animator(new Clip("Splash")));
        Scenes.Stage.Child("Age panel").Add(new AdsAgeConsent { AdsManager = Scenes.Stage.Child("Ads"), splashAnimator = splash });
        // The age panel must be up first, or its absence after the tap would prove nothing.
        app.Find("Age panel");
        app.Tap("Accept");
        Assert.Equal((1, false), (Prefs.GetInt("MaxAgeConsentValue"), app.Sees("Age panel")));
    }

    [Fact]
    public void Without_automatic_start_the_layer_waits_to_be_started_and_starts_once()
    {
        using var app = Layer.Launch(prepare: () =>
            SettingsAssets.Load<SDKConfiguration>(MonetizationConfigurationsPath.SDK).AutoInitialize = false);
        app.Wait(1);
        // The session is counted even though the layer's object has not been created.
        Assert.Equal((1, false), (Prefs.GetInt("VGPrefs_SessionCount"), app.Sees("MonetizationObject")));

        MonetizationServices.SDK.Initialize();
        // The second call must have no effect: one component and one logged acceptance are
        // expected.
        MonetizationServices.SDK.Initialize();
        app.Tap("Accept");
        Assert.Single(app.All<MonetizationComponent>());
        Assert.Equal((1, false), (app.Logged("panel accepted"), app.Sees("Accept")));
    }

    /// <summary>
    /// Four taps are too few, and five count only while the gate is new; after 10.5 seconds they do
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(0, 5, true)]
    [InlineData(10.5, 5, false)]
    public void Five_early_taps_on_the_corner_of_the_gate_turn_logging_on(double wait, int taps, bool on)
    {
        using var app = Layer.Launch();
        app.Wait(wait);
        for (var tap = 0; tap < taps; tap++)
        {
            app.Tap(new Vector2(1000, 100));
        }

        Assert.Equal((on, on), (MonetizationConstants.UseLogs, Outside.Toasts.Showing == "Logs Enabled"));
    }

    /// <summary>
    /// Adding one to int.MaxValue would wrap round to a negative count, so the launch has to leave
    /// it as it is.
    /// </summary>
    [Fact]
    public void The_session_count_stops_at_its_largest_value()
    {
        using var app = Layer.Launch(prepare: () => Prefs.SetInt("VGPrefs_SessionCount", int.MaxValue));
        Assert.Equal(int.MaxValue, MonetizationPreferences.SessionCount.Get());
    }

    [Fact]
    public void Stored_values_keep_their_encodings()
    {
        using var app = Layer.Launch();
        var large = new MonetizationPreferences.Preferences<long>("large", 5);
        Assert.Equal(5, large.Get());
        large.Set(long.MinValue + 1);
        // A long is stored as decimal text, which keeps every digit of a value far outside the
        // range of an int.
        Assert.Equal((long.MinValue + 1, "-9223372036854775807"), (large.Get(), Prefs.GetString("large")));
        // Only a stored number above zero reads as true: 2 does, while 0 and -1 do not.
        Assert.All([(2, true), (0, false), (-1, false)], ((int Stored, bool Reads) flag) =>
        {
            Prefs.SetInt("VGPrefs_PersonalizedAds", flag.Stored);
            Assert.Equal(flag.Reads, MonetizationPreferences.PersonalizedAds.Get());
        });
    }

    /// <summary>
    /// Converts both corners to screen coordinates, so that nodes with different parents can be
    /// compared.
    /// </summary>
    private static Rect OnScreen(Node node) => Rect.Between(node.ToScreen(node.Rect.Min), node.ToScreen(node.Rect.Max));
}
