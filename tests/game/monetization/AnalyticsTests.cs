/*
 * Checks which analytics services receive an event and in what form, by reading back the lines
 * recorded for appmetrica, firebase, adjust and gameanalytics. Most tests start from
 * Layer.WithAds; the caching test starts earlier, from Layer.Accepted, and lets the held events
 * out with WaitForAds. Remote values in the launch JSON set up the revenue campaigns, whose
 * running totals live in Prefs and so survive a relaunch.
 */
using Monetization.Runtime.Ads;
using Monetization.Runtime.Analytics;
using Quillory.Services;

namespace Quillory.Tests.Game.Monetization;

public class AnalyticsTests
{
    /// <summary>
    /// Each text but the last becomes a key around the rest, so A, B, C gives {"A":{"B":"C"}}, and
    /// a lone text becomes a plain JSON string. Quotes, backslashes and line ends must come out
    /// escaped.
    /// </summary>
    [Theory]
    [InlineData("""{"PopIt":"Home"}""", "PopIt", "Home")]
    [InlineData("""{"A":{"B":"C"}}""", "A", "B", "C")]
    [InlineData("\"alone\"", "alone")]
    [InlineData("""{"say \"hi\"":"a\\b\n"}""", "say \"hi\"", "a\\b\n")]
    public void A_category_event_is_nested_escaped_and_for_the_second_service_only(string json, params string[] texts)
    {
        using var app = Layer.WithAds();
        MonetizationServices.Analytics.AppMetricaEvent("Toys", texts);
        Assert.Equal([new("appmetrica", "Toys", json)], app.Events(name: "Toys"));
    }

    [Fact]
    public void The_first_service_takes_flat_parameters_and_no_stray_impression()
    {
        using var app = Layer.WithAds();
        MonetizationServices.Analytics.SendEvent("Mixed", new() { ["n"] = 1, ["f"] = 0.5f, ["b"] = true, ["none"] = null });
        MonetizationServices.Analytics.SendAppMetricaEvent("Nested", "A", "\"B\"", "C");
        MonetizationServices.Analytics.SendAppMetricaEvent("Single", "A");
        MonetizationServices.Analytics.SendEvent("ad_impression");
        // Firebase gets the nested event without parameters, drops the null value and receives
        // true as the text "True". An "ad_impression" sent by hand reaches appmetrica alone.
        string[] expected =
        [
            """appmetrica Mixed {"n":1,"f":0.5,"b":true,"none":null}""", """firebase Mixed {"n":1,"f":0.5,"b":"True"}""",
            """appmetrica Nested {"A":{"\"B\"":"C"}}""", "firebase Nested null",
            """appmetrica Single {"A":""}""", """firebase Single {"A":""}""",
            "appmetrica ad_impression null",
        ];
        Assert.Equal(expected, app.Events().TakeLast(7).Select(line => line.ToString()));
    }

    [Fact]
    public void Events_before_consent_are_copied_and_the_oldest_give_way()
    {
        using var app = Layer.Accepted();
        var parameters = new Dictionary<string, object?>();
        for (var n = 1; n <= FirebaseAnalyticsNetwork.MaxCachedEvents + 10; n++)
        {
            // The same dictionary is changed and sent again, so the cache must hold copies, or the
            // kept events would all show the last n. Ten events over the limit push out numbers 1
            // to 10.
            parameters["n"] = n;
            AnalyticsManager.SendEvent("Early", parameters);
        }

        Assert.Empty(app.Events("firebase"));
        app.WaitForAds();
        var kept = Enumerable.Range(11, FirebaseAnalyticsNetwork.MaxCachedEvents).Select(n => $"{{\"n\":{n}}}");
        Assert.Equal(kept, app.Values("firebase", "Early"));
    }

    [Fact]
    public void A_paid_notice_reaches_each_service_in_order()
    {
        // The impression pays 0.01, above the Taichi_MaxValue of 0.005, so a single one is enough
        // for custom_ad_impression.
        using var app = Layer.WithAds("""{"remote":{"values":{"Taichi_Enabled":true,"Taichi_MaxValue":0.005}}}""");
        Outside.GameAnalytics.Initialize();
        app.ShowInterstitial();
        // Drops what was recorded before the notice, whose first report goes to gameanalytics.
        var events = app.Events().SkipWhile(line => line.Service != "gameanalytics").ToList();
        string[] order =
        [
            "gameanalytics impression", "firebase ad_impression", "firebase custom_ad_impression", "appmetrica Monetization",
            "firebase Monetization", "firebase count_ad_impression", "adjust ad_revenue", "appmetrica ad_revenue",
        ];
        Assert.Equal(order, events.Select(line => $"{line.Service} {line.Name}"));
        Assert.Equal(
            """{"ad_platform":"AppLovin","ad_source":"Quillory Showcase","ad_unit_name":"made-up-applovin-interstitial","""
            + "\"ad_format\":\"Interstitial\",\"value\":0.01,\"currency\":\"USD\",\"ad_placement\":\"break\"}",
            events[1].Value);
        Assert.StartsWith("""{"source":"applovin_max_sdk","revenue":0.01,""", events[^2].Value);
        Assert.EndsWith("\"type\":\"Interstitial\",\"payload\":{\"5.4.0\":\"AppLovin\"}}", events[^1].Value);
    }

    [Fact]
    public void The_campaigns_keep_their_totals_across_launches_and_restart_at_zero()
    {
        using var app = Layer.WithAds(
            """{"remote":{"values":{"Taichi_Enabled":true,"Taichi_AdImpressionCount":3,"Taichi_2_Value":2}}}""",
            () => Prefs.SetString("revenue_add", "not a number"));
        // The unreadable stored total counts as zero, so one payment gives 0.125. The amounts are
        // binary fractions, which keeps the sums exact.
        Pay(0.125);
        Assert.Equal(("0.125", 1, 1), (Prefs.GetString("revenue_add"), Prefs.GetInt("ImpressionCount"), Prefs.GetInt("Taichi2_AdCount")));

        app.Relaunch();
        app.WaitForAds();
        Pay(0.0625);
        Pay(0.03125);
        // After the relaunch 0.125 + 0.0625 = 0.1875 is reported and that total starts over,
        // leaving 0.03125 from the last payment. The total in revenue_add_OnImpression runs on to
        // 0.21875 at the third payment and then returns to 0.
        Assert.Equal([Conversion(0.1875)], app.Values("firebase", "custom_ad_impression"));
        Assert.Equal([Conversion(0.1875), Conversion(0.21875)], app.Values("firebase", "count_ad_impression"));
        Assert.Contains("""{"st":"0.21875"}""", app.Values("appmetrica", "Monetization"));
        Assert.Equal(("0.03125", "0"), (Prefs.GetString("revenue_add"), Prefs.GetString("revenue_add_OnImpression")));

        static void Pay(double revenue) => AnalyticsManager.ReportAdRevenue(new(AdFormat.Banner, "Admob", "", "", "USD", revenue, ""));
        static string Conversion(double value) => $$"""{"value":{{value}},"currency":"USD"}""";
    }

    [Fact]
    public void Without_the_first_service_the_others_still_get_the_revenue()
    {
        using var app = Layer.WithAds("""{"firebaseAvailable":false}""");
        app.ShowInterstitial();
        Assert.Empty(app.Events("firebase"));
        Assert.Equal(["adjust", "appmetrica"], app.Events(name: "ad_revenue").Select(line => line.Service));
    }
}
