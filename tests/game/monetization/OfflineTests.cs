/*
 * Takes the network away and gives it back, and checks what waits, what is refused and when the
 * game stops. The online flag in services.json is the switch, and Answer rewrites it while the app
 * runs. Whether the internet panel may appear depends on a remote setting that only the second
 * test turns on.
 */
using Monetization.Runtime.Ads;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class OfflineTests
{
    private const string Offline = """{"online":false}""";

    [Fact]
    public void Consent_waits_for_the_network_and_a_rewarded_ad_needs_it()
    {
        using var app = Layer.Accepted(Offline);
        app.Wait(30);
        Assert.Equal(0, app.Logged("UMP"));
        app.Answer("{}");
        app.WaitForAds();

        app.Answer(Offline);
        AdsManager.ShowRewarded("", null);
        MonetizationServices.Internet.ShowPanelIfRequired();
        Assert.Equal(("Sorry, No Internet Connection!", false), (Outside.Toasts.Showing, app.Sees("Ad card")));
        Assert.Equal((1, false), (app.Logged("panel is disabled via remote config"), app.Sees("Internet panel")));
    }

    [Fact]
    public void The_panel_freezes_the_game_until_the_network_is_back()
    {
        using var app = Layer.WithAds("""{"remote":{"values":{"AdsSettings":{"ShowInternetPopup":true}}}}""");
        app.Answer(Offline);
        // The panel comes unasked, within about a second of the loss.
        app.Find("Internet panel", timeout: 1.1);
        // Another request and a scene reload must neither duplicate nor lose the panel: the steps
        // reported at the end are one Show and one Hide.
        MonetizationServices.Internet.ShowPanelIfRequired();
        Scenes.Reload();
        app.Tap("Retry");
        app.Tap("Wi-Fi");
        Assert.Equal((0, true, "No Internet Connection!"), (Time.Scale, Audio.Paused, Outside.Toasts.Showing));

        app.Answer("{}");
        app.Wait(1.1);
        Assert.Equal((1, false, false), (Time.Scale, Audio.Paused, app.Sees("Internet panel")));
        Assert.Equal(["Show", "Hide"], app.ReportedSteps("Monetization", "InternetPopup"));
    }
}
