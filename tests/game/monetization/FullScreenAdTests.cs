/*
 * Checks full-screen ads of three kinds: interstitial, rewarded and app-open. A services JSON sets
 * each network's answer per format, AdsManager or a scene component asks for the ad, and WatchAd
 * or GiveUpAd plays the viewer. The tests then compare callbacks, logged impressions and the card
 * on screen. Shipped settings space interstitials 180 seconds apart, so tests that aren't about
 * pacing use ShowInterstitialTestActivity, which ignores that delay. App-open tests must first
 * supply unit ids through Layer.GiveAppOpenUnits.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class FullScreenAdTests
{
    private const string FirstNetworkIsEmpty = """{"ads":{"applovin":{"interstitial":"noFill","rewarded":"noFill","appOpen":"noFill"}}}""";

    /// <summary>
    /// The memory cases mark a boundary: at 2048 MB the second network serves although the first
    /// has ads, and at 2049 MB the first serves again.
    /// </summary>
    [Theory]
    [InlineData("{}", "AppLovin", "0")]
    [InlineData(FirstNetworkIsEmpty, "Admob", "1")]
    [InlineData("""{"device":{"memoryMb":2048}}""", "Admob", "1")]
    [InlineData("""{"device":{"memoryMb":2049}}""", "AppLovin", "0")]
    public void The_first_network_that_has_an_interstitial_shows_it_and_reloads(string services, string platform, string index)
    {
        using var app = Layer.WithAds(services);
        app.ShowInterstitial();
        // Leaves time for the reload, without which the second show would find no ad.
        app.Wait(0.5);
        app.ShowInterstitial();
        Assert.Equal([platform, platform], app.Impressions("ad_platform"));
        // Two ads were shown, yet the index of the first network is reported once.
        Assert.Equal([$$"""{"FirstInterstitialNetworkIndex":"{{index}}"}"""], app.Values("appmetrica", "Extras"));
    }

    [Fact]
    public void The_cooldown_runs_from_the_start_and_from_each_close_and_drops_a_refused_callback()
    {
        using var app = Layer.WithAds("""{"remote":{"values":{"AdsSettings":{"NextInterstitialDelay":10}}}}""");
        var closed = new List<string>();
        app.Wait(9);
        AdsManager.ShowInterstitial("", () => closed.Add("refused"));
        // HasInterstitialTest is true, so an ad is loaded and only the cooldown of 10 seconds
        // refuses it.
        Assert.Equal((false, true, false), (AdsManager.HasInterstitial(), AdsManager.HasInterstitialTest(), app.Sees("Ad card")));

        app.Wait(1);
        AdsManager.ShowInterstitial("", () => closed.Add("shown"));
        app.WatchAd();
        // The refused callback is dropped, not kept for the next ad that closes.
        Assert.Equal(["shown"], closed);
        // The count restarts at the close: 9.5 seconds are too few, 10.5 are enough.
        app.Wait(9.5);
        Assert.False(AdsManager.HasInterstitial());
        app.Wait(1);
        Assert.True(AdsManager.HasInterstitial());
    }

    [Fact]
    public void Under_a_card_the_game_stands_still_and_is_deaf_and_the_card_closes_only_after_two_seconds()
    {
        using var app = Layer.WithAds();
        var taps = 0;
        var toy = Scenes.Stage.Canvas("Game").Button("Toy", null, () => taps++, size: Screen.Size).Node;
        // An unscaled tween would keep turning if only the time scale were zero, so its fixed
        // rotation shows that the game's whole clock stops.
        toy.TweenRotation(10, 100).Unscaled();
        AdsManager.ShowInterstitialTestActivity("");
        app.Step();
        var before = (Time.Now, toy.Rotation);
        // The toy fills the screen, so this tap would reach it if the card let input through.
        app.Tap(Screen.Center);
        app.Wait(1.8);
        Assert.False(app.Sees("Close"));
        app.Wait(0.2);
        Assert.True(app.Sees("Close"));
        Assert.Equal(before, (Time.Now, toy.Rotation));

        app.WatchAd();
        Assert.Equal(0, taps);
        Assert.True(Time.Now > before.Now);
    }

    [Fact]
    public void Failed_interstitial_loads_back_off_to_64_seconds_and_a_success_resets_the_delay()
    {
        const string request = "[Quillory Showcase] Interstitial requested";
        using var app = Layer.Accepted(FirstNetworkIsEmpty);
        // Eight requests give seven gaps, doubling from 2 and held at 64. Gaps cuts off the
        // fraction of a second that frames add, and the longest gap still fits the 70-second limit
        // in TimesOf.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(app.TimesOf(request, 8)));

        app.Wait(1);
        app.Answer("{}");
        // Waits for the next retry, which now gets an ad; the networks are then emptied again so
        // that the reload after the show fails.
        app.TimesOf(request, 1);
        app.Wait(1);
        app.Answer(FirstNetworkIsEmpty);
        app.ShowInterstitial();
        // After a success the first retry comes 2 seconds later, not 64.
        Assert.InRange(app.TimesOf(request, 1)[0], 2, 2.3);

        static IEnumerable<int> Gaps(double[] times) => times.Zip(times.Skip(1), (a, b) => (int)(b - a));
    }

    [Theory]
    [InlineData("""{"ads":{"applovin":{"interstitial":"failToDisplay"}}}""")]
    [InlineData("""{"ads":{"applovin":{"interstitial":"noFill"},"admob":{"interstitial":"failToDisplay"}}}""")]
    public void An_interstitial_that_fails_to_display_lets_the_game_go_on_and_reloads(string services)
    {
        using var app = Layer.WithAds(services);
        var closed = 0;
        AdsManager.ShowInterstitialTestActivity("", () => closed++);
        app.Wait(0.5);
        // The callback runs even though no card appeared; a game waiting for it would otherwise
        // hang.
        Assert.Equal((1, false), (closed, app.Sees("Ad card")));
        Assert.Empty(app.Impressions("value"));

        app.Answer("{}");
        app.ShowInterstitial();
        // The network that failed to display has to serve the next ad, which proves that it
        // reloaded.
        Assert.Equal(services.Contains("admob") ? "Admob" : "AppLovin", Assert.Single(app.Impressions("ad_platform")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(FirstNetworkIsEmpty)]
    public void A_reward_is_refused_before_five_seconds_and_given_once_after(string services)
    {
        using var app = Layer.WithAds(services);
        // Lifts the 180-second cooldown, so HasInterstitial can show below that an abandoned ad
        // leaves it lifted while a watched one starts it again.
        AdsManager.ResetInterstitialTime();
        var rewardThreads = new List<int>();
        var adapter = Scenes.Stage.Add<RewardedAdAdapter>();
        // Network callbacks arrive on another thread, so the thread id is recorded to prove that
        // the reward is handed over on the test's own.
        adapter.OnRewardComplete += () => rewardThreads.Add(Environment.CurrentManagedThreadId);
        adapter.CallRewardedAd();
        app.Wait(4.7);
        app.GiveUpAd();
        // Runs well past the fifth second, where a reward that was still pending would turn up.
        app.Wait(6);
        Assert.Empty(rewardThreads);
        Assert.True(AdsManager.HasInterstitial());

        adapter.CallRewardedAd();
        app.Wait(12);
        app.WatchAd();
        app.Wait(1);
        Assert.Equal([Environment.CurrentManagedThreadId], rewardThreads);
        Assert.False(AdsManager.HasInterstitial());
    }

    [Fact]
    public void A_rewarded_ad_that_fails_to_display_earns_nothing_and_the_next_can_be_watched()
    {
        // With 2048 MB the second network goes first, so its display failure is the one met.
        using var app = Layer.WithAds("""{"device":{"memoryMb":2048},"ads":{"admob":{"rewarded":"failToDisplay"}}}""");
        var rewards = new List<string>();
        AdsManager.ShowRewarded("", () => rewards.Add("failed"));
        app.Answer("{}");
        AdsManager.ShowRewarded("", () => rewards.Add("watched"));
        app.WatchAd();
        Assert.Equal(["watched"], rewards);
    }

    [Fact]
    public void With_test_ads_the_second_network_serves_and_reports_its_test_units_and_has_no_app_open_ad()
    {
        using var app = Layer.WithAds(FirstNetworkIsEmpty, () =>
        {
            Layer.GiveAppOpenUnits();
            SettingsAssets.Load<AdUnitsConfiguration>(MonetizationConfigurationsPath.AdUnits).TestAds = true;
        });
        app.ShowInterstitial();
        Assert.Equal(0, app.Logged("made-up-admob"));
        Assert.Equal(["test-interstitial"], app.Impressions("ad_unit_name"));
        Assert.Equal(["Admob_Native"], app.Impressions("ad_source"));
        // The value starts as a float: 0.01f widened to double is slightly below 0.01, so a plain
        // 0.01 would not match.
        Assert.Equal([(double)0.01f], app.Impressions("value"));

        // Gets past the app-open cooldown, so that the missing test unit is the reason no card
        // comes.
        app.Wait(11);
        app.LeaveAndComeBack();
        Assert.Equal((1, false), (app.Logged("No ad found for type"), app.Sees("Ad card")));
    }

    [Fact]
    public void With_no_rewarded_ad_a_toast_says_so_and_asking_starts_a_new_load()
    {
        using var app = Layer.WithAds("""{"ads":{"applovin":{"rewarded":"noFill"},"admob":{"rewarded":"noFill"}}}""");
        app.Wait(20);
        // Loading stops after a few failed tries instead of repeating for the whole 20 seconds.
        Assert.Equal((2, 1), (app.Logged("[Quillory Showcase] Rewarded requested"), app.Logged("[Quillory Direct] Rewarded requested")));

        app.Answer("{}");
        // This request gets no ad and its callback must stay unused, but it starts the load that
        // makes HasRewardedAd true below.
        AdsManager.ShowRewarded("", () => Assert.Fail("There was no ad to watch."));
        Assert.Equal("Video Ad not Available!", Outside.Toasts.Showing);
        app.Wait(2.5);
        Assert.Equal((true, null), (AdsManager.HasRewardedAd(), Outside.Toasts.Showing));
    }

    [Theory]
    [InlineData("fill", "fill", true)]
    [InlineData("noFill", "fill", true)]
    [InlineData("failToDisplay", "fill", false)]
    [InlineData("noFill", "failToDisplay", false)]
    public void Coming_back_shows_an_app_open_ad_outside_its_cooldown_and_the_banner_returns(string first, string second, bool shows)
    {
        using var app = Layer.WithAds(
            $$$$"""{"ads":{"applovin":{"appOpen":"{{{{first}}}}"},"admob":{"appOpen":"{{{{second}}}}"}}}""", Layer.GiveAppOpenUnits);
        AdsManager.ShowBanner();
        app.LeaveAndComeBack();
        // The ads have only just started, so this return still falls inside the cooldown.
        Assert.Equal(0, app.Logged("Appopen Showed"));

        app.Wait(10);
        app.LeaveAndComeBack();
        Assert.Equal(shows, app.Sees("Ad card"));
        if (shows)
        {
            Assert.False(app.Sees("Banner ad"));
            app.WatchAd();
        }

        app.Wait(1);
        app.LeaveAndComeBack();
        // The count is 1 in the failing cases too, so the line marks an attempt and not a visible
        // card. The last return, a second after the previous one, adds no other.
        Assert.Equal((1, true), (app.Logged("Appopen Showed: on_app_pause"), app.Sees("Banner ad")));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 0)]
    public void An_app_open_ad_on_load_comes_once_but_not_in_the_first_launch_nor_after_a_touch(int session, bool touch, int shown)
    {
        using var app = Layer.Accepted(prepare: () =>
        {
            Layer.GiveAppOpenUnits();
            // Launching adds one to the stored count, so a session of 2 is prepared by storing 1.
            Prefs.SetInt("VGPrefs_SessionCount", session - 1);
            SettingsAssets.Load<AdUnitsConfiguration>(MonetizationConfigurationsPath.AdUnits).ShowAppopenOnLoad = true;
        });
        Scenes.Stage.Child("Avoid").Add<AvoidAppOpen>();
        // The touch has to come before the second network can have loaded its ad, hence the wait
        // for its start and no longer.
        app.TimesOf("[Admob] Initializing...", 1);
        if (touch)
        {
            app.Tap(Screen.Center);
        }

        app.Wait(1);
        if (shown > 0)
        {
            app.WatchAd();
        }

        app.Wait(15);
        Assert.Equal(shown, app.Logged("Appopen Showed: on_first_load"));
    }
}
