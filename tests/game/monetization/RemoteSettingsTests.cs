/*
 * Checks which settings the game goes by: those shipped, those fetched remotely or those kept from
 * an earlier launch. The services JSON plays the remote store, with its delay, failure and values.
 * A fetched AdsSettings record is laid over the shipped one, whereas single keys are read through
 * GetRemoteValue, which also tells where the value came from.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.RemoteConfig;

namespace Quillory.Tests.Game.Monetization;

public class RemoteSettingsTests
{
    /// <summary>
    /// As shipped, a full-screen card comes at most once in three minutes of play: the file that ships says so, and it is
    /// what the game goes by when no remote value overlays it.
    /// </summary>
    [Fact]
    public void The_shipped_settings_pace_the_cards_three_minutes_apart()
    {
        using var app = Layer.Launch();
        app.Wait(2);
        var shipped = Json.FromJson<RemoteConfiguration>(Resources.Text(MonetizationConfigurationsPath.Remote)!);
        foreach (var record in new[] { shipped, RemoteConfigManager.Configuration })
        {
            Assert.Equal(
                (180, 180, 180, 180),
                (record.NextInterstitialDelay, record.First_Ad_Frequency, record.Ads_Frequency, record.InGame_Ads_Frequency));
        }
    }

    /// <summary>
    /// The record may be an object or a string holding one. An empty string is ignored without a
    /// complaint, while a cut-off object or an array is rejected. In the last case one unreadable
    /// member drops the whole record, so the delay stays 55 instead of becoming 30.
    /// </summary>
    [Theory]
    [InlineData("""{"NextInterstitialDelay":30,"Unknown":1}""", 30, true)]
    [InlineData("\"{\\\"NextInterstitialDelay\\\":30}\"", 30, true)]
    [InlineData("\"\"", 55, false)]
    [InlineData("\"{\\\"NextInterstitialDelay\\\":30\"", 55, false)]
    [InlineData("\"[30]\"", 55, false)]
    [InlineData("""{"NextInterstitialDelay":30,"InternetPopup":"yes"}""", 55, true)]
    public void A_remote_record_overlays_the_shipped_one_unless_it_is_empty_or_broken(string remote, int delay, bool reported)
    {
        using var app = Layer.Launch("""{"remote":{"seconds":1,"values":{"AdsSettings":""" + remote + "}}}", () =>
        {
            // Values unlike the shipped 180 show which source won; 66 has to survive every case
            // because no remote record names it.
            var shipped = SettingsAssets.Load<RemoteConfiguration>(MonetizationConfigurationsPath.Remote);
            (shipped.NextInterstitialDelay, shipped.Ads_Frequency) = (55, 66);
        });
        var record = RemoteConfigManager.Configuration;
        app.Wait(2);
        // The overlay is written into the existing object, so code that took the configuration
        // before the fetch sees the new values.
        Assert.Same(record, RemoteConfigManager.Configuration);
        Assert.Equal((delay, 66), (record.NextInterstitialDelay, record.Ads_Frequency));
        Assert.Equal(delay == 55 && remote != "\"\"", app.Logged("AdsSettings were rejected") > 0);
        Assert.Equal(reported, app.Values("appmetrica", "Monetization").Exists(value => value.Contains("RemoteSettings")));
    }

    [Theory]
    [InlineData("""{"remote":{"fail":true}}""", "LastFetchStatus : Failure")]
    [InlineData("""{"remote":{"seconds":999}}""", "hasn't finished")]
    public void After_a_failed_fetch_the_values_of_an_earlier_launch_apply(string services, string message)
    {
        // This launch fetches successfully, which stores the 7 that the next one must fall back
        // on.
        using var app = Layer.Launch("""{"remote":{"values":{"AdsSettings":{"Ads_Frequency":7}}}}""");
        app.Wait(1);
        app.Answer(services);
        app.Relaunch();
        var heard = new List<string>();
        MonetizationServices.Remote.OnFetchComplete += () => heard.Add("complete");
        MonetizationServices.Remote.OnFetchCompleteWithSuccess += (success, text) => heard.Add($"{success} {text}");
        // Outlasts the layer's own limit on a fetch that would take 999 seconds.
        app.Wait(61);
        // A single entry means that OnFetchComplete stays silent on failure.
        Assert.Matches($"^False .*{message}", Assert.Single(heard));
        Assert.Equal(7, RemoteConfigManager.Configuration.Ads_Frequency);
    }

    /// <summary>
    /// Text that is no number, or an unavailable Firebase, gives the default of 20. A key without a
    /// default gives 0 and StaticValue.
    /// </summary>
    [Theory]
    [InlineData("""{"remote":{"values":{"Taichi_AdImpressionCount":3}}}""", 3, FetchSource.RemoteValue)]
    [InlineData("""{"remote":{"values":{"Taichi_AdImpressionCount":"many"}}}""", 20, FetchSource.DefaultValue)]
    [InlineData("""{"firebaseAvailable":false,"remote":{"values":{"Taichi_AdImpressionCount":3}}}""", 20, FetchSource.DefaultValue)]
    public void A_look_up_falls_back_to_the_default_and_then_to_zero(string services, int value, FetchSource source)
    {
        using var app = Layer.Launch(services);
        app.Wait(1);
        Assert.Equal(new(value, source), RemoteConfigManager.GetRemoteValue<int>("Taichi_AdImpressionCount"));
        Assert.Equal(new(0, FetchSource.StaticValue), RemoteConfigManager.GetRemoteValue<int>("Taichi_2_Value"));
    }
}
