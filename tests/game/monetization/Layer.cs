using Monetization.Runtime.Ads;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Sdk;

namespace Quillory.Tests.Game.Monetization;

/// <summary>Launches the monetization layer through its two start hooks, over an empty scene.</summary>
internal static class Layer
{
    public static App Launch(string services = "{}", Action? prepare = null)
    {
        var definition = new AppDefinition([new Scene("Empty", _ => { })])
        {
            BeforeFirstScene = MonetizationInitializeOnLoad.Activate,
            AfterFirstScene = MonetizationInitializeOnLoad.OnGameInitialized,
        };
        return new App(definition, new() { Prepare = (() => File.WriteAllText(DataFolder.Current.ServicesFile, services)) + prepare });
    }

    public static App Accepted(string services = "{}", Action? prepare = null)
    {
        var app = Launch(services, prepare);
        app.Tap("Accept");
        return app;
    }

    /// <summary>Past the gate, with both networks started and their first loads answered.</summary>
    public static App WithAds(string services = "{}", Action? prepare = null)
    {
        var app = Accepted(services, prepare);
        app.WaitForAds();
        return app;
    }

    /// <summary>For a test of app-open ads, which the shipped settings give no unit on either network.</summary>
    public static void GiveAppOpenUnits()
    {
        var units = SettingsAssets.Load<AdUnitsConfiguration>(MonetizationConfigurationsPath.AdUnits);
        foreach (var (network, id) in new[] { (units.Applovin, "applovin-appopen"), (units.Admob, "admob-appopen") })
        {
            network.AdUnitsInfo![Array.FindIndex(network.AdUnitsInfo, unit => unit.AdType == AdFormat.AppOpen)].AdUnitId = id;
        }
    }

    public static void WaitForAds(this App app)
    {
        app.WaitUntil("the second network", () => app.Logged("[Admob] Successfully initialized") > 0);
        app.Wait(0.5);
    }

    /// <summary>Rewrites services.json and waits until it has been noticed.</summary>
    public static void Answer(this App app, string services)
    {
        File.WriteAllText(DataFolder.Current.ServicesFile, services);
        app.Wait(0.3);
    }

    public static void ShowInterstitial(this App app)
    {
        AdsManager.ShowInterstitialTestActivity("break");
        app.WatchAd();
    }

    public static void LeaveAndComeBack(this App app)
    {
        app.Runtime.SetPaused(true);
        app.Runtime.SetPaused(false);
        app.Step(4);
    }

    public static int Logged(this App app, string text) => app.LogLines.Count(line => line.Contains(text));

    public static void AssertLoggedInOrder(this App app, params string[] texts)
    {
        var rest = app.LogLines.AsEnumerable();
        foreach (var text in texts)
        {
            Assert.True(
                rest.Any(line => line.Contains(text)),
                $"\"{text}\" is missing or out of order in:\n{string.Join('\n', app.LogLines)}");
            rest = [.. rest.SkipWhile(line => !line.Contains(text)).Skip(1)];
        }
    }

    /// <summary>The seconds from now at which the next few log lines holding a text appear.</summary>
    public static double[] TimesOf(this App app, string text, int count)
    {
        var start = Time.RealNow;
        return [.. Enumerable.Range(app.Logged(text) + 1, count).Select(n =>
        {
            app.WaitUntil($"\"{text}\"", () => app.Logged(text) >= n, timeout: 70);
            return Time.RealNow - start;
        })];
    }

    public static List<string> Values(this App app, string service, string name) =>
        app.Events(service, name).ConvertAll(line => line.Value);

    /// <summary>One member of each paid impression that reached the first analytics service.</summary>
    public static List<object?> Impressions(this App app, string member) =>
        app.Values("firebase", "ad_impression").ConvertAll(value => Json.ToMap(value)[member]);
}
