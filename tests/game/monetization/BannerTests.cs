/*
 * Checks where, how wide and how often the banner and the medium rectangle appear, and which of
 * the two networks supplies them. Each test launches the app through Layer with a services JSON
 * that scripts the networks' answers, gives orders through the static AdsManager, then reads the
 * result off the screen nodes and the logged impressions. Time passes only through the app's own
 * calls, so an order and its effect are separated by a wait or a search.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;

namespace Quillory.Tests.Game.Monetization;

public class BannerTests
{
    private const string FirstNetworkIsEmpty = """{"ads":{"applovin":{"banner":"noFill","mrec":"noFill"}}}""";

    [Fact]
    public void A_banner_wished_for_early_appears_at_the_bottom_and_pays_once_for_each_ad()
    {
        // Accepted returns right after the tap on the gate, before the networks start, so this
        // request has to be remembered until a banner can load.
        using var app = Layer.Accepted();
        AdsManager.ShowBanner();
        Assert.Equal(new Vector2(540, 75), App.Aim(app.Find("Banner ad")));
        AdsManager.HideBanner();
        app.Wait(70);
        Assert.False(app.Sees("Banner ad"));

        AdsManager.ShowBanner();
        AdsManager.RepositionBanner(BannerPosition.Top);
        app.Wait(1);
        // Y grows upward, and 1845 mirrors the earlier 75 on a 1920-high screen.
        Assert.Equal(new Vector2(540, 1845), App.Aim(app.Find("Banner ad")));
        // Still one impression: neither the 70 hidden seconds nor showing the banner again counts
        // as a new ad.
        Assert.Equal(["adaptive"], app.Impressions("ad_placement"));
        app.Wait(60);
        Assert.Equal(2, app.Impressions("ad_placement").Count);
    }

    [Theory]
    [InlineData("{}", BannerSize.Adaptive, 1080)]
    [InlineData("{}", BannerSize.Simple_320x50, 960)]
    [InlineData(FirstNetworkIsEmpty, BannerSize.Adaptive, 1080)]
    [InlineData(FirstNetworkIsEmpty, BannerSize.Simple_320x50, 960)]
    public void Only_an_adaptive_banner_is_as_wide_as_the_screen(string services, BannerSize size, float width)
    {
        using var app = Layer.WithAds(services, () =>
            SettingsAssets.Load<AdUnitsConfiguration>(MonetizationConfigurationsPath.AdUnits).BannerSettings.bannerSize = size);
        AdsManager.ShowBanner();
        Assert.Equal(width, app.Find("Banner ad").Size.X);
    }

    [Fact]
    public void The_second_network_fills_in_until_the_first_recovers()
    {
        using var app = Layer.WithAds(FirstNetworkIsEmpty);
        AdsManager.ShowBanner();
        app.Wait(7);
        Assert.Equal(["Admob"], app.Impressions("ad_platform"));

        app.Answer("{}");
        app.Wait(4);
        Assert.Equal(["Admob", "AppLovin"], app.Impressions("ad_platform"));
        // The second network's banner must be gone once the first takes over, or two nodes would
        // bear this name.
        Assert.Single(Scenes.Nodes(), node => node.Name == "Banner ad");
    }

    /// <summary>
    /// Y 960 is mid-height and x 450 lies left of the centre, 540; the second network ignores
    /// CenterLeft and stays centred at the bottom.
    /// </summary>
    [Theory]
    [InlineData("{}", 450, 960)]
    [InlineData(FirstNetworkIsEmpty, 540, 375)]
    public void Only_the_first_network_can_put_the_rectangle_at_the_side(string services, float x, float y)
    {
        using var app = Layer.WithAds(services);
        AdsManager.RepositionMRec(MRecPosition.CenterLeft);
        AdsManager.ShowMRec();
        Assert.Equal(new Vector2(x, y), App.Aim(app.Find("Medium rectangle")));
        AdsManager.DestroyMRec();
        Assert.False(app.Sees("Medium rectangle"));
    }

    [Fact]
    public void A_banner_destroyed_while_it_loads_can_be_shown_again()
    {
        using var app = Layer.WithAds(FirstNetworkIsEmpty);
        AdsManager.ShowBanner();
        AdsManager.DestroyBanner();
        app.Wait(1);
        Assert.False(app.Sees("Banner ad"));
        AdsManager.ShowBanner();
        app.Find("Banner ad", timeout: 1);
    }

    [Fact]
    public void A_tap_on_the_banner_holds_off_the_app_open_ad()
    {
        using var app = Layer.WithAds();
        AdsManager.ShowBanner();
        app.Wait(10);
        app.Tap("Banner ad");
        app.LeaveAndComeBack();
        Assert.False(app.Sees("Ad card"));
    }
}
