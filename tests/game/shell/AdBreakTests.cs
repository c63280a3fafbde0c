/*
 * Exercises the ad breaks and the offline guard from an arena launched with chosen remote
 * settings. A break runs in order: a countdown, the ad, then the action parked in
 * CallAfterInterstitial. AdsHelper.instance holds the break and the action, and
 * ServiceAnswers.Write changes what the services reply while the app runs. Tests that need to see
 * the ad or the frozen break clear the interruptions first, so that nothing deals with it for
 * them.
 */
using global::Monetization.Runtime.Ads;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class AdBreakTests
{
    private const string NoCooldown = "\"NextInterstitialDelay\":0";

    /// <summary>
    /// Read anew at each use, because each test launches an app of its own.
    /// </summary>
    private static AdsHelper Helper => AdsHelper.instance;

    [Fact]
    public void ABreakCountsDownOverTheSelectionScreenAndEndsInOneCardThoughAskedForTwice()
    {
        using var app = ShellPlay.InArena(NoCooldown);
        app.Interruptions.Clear();
        var resumed = 0;
        Helper.CallAfterInterstitial = () => resumed++;

        app.Tap("Pause/Home");
        List<string> counts = [];
        for (var second = 0; second < 3; second++)
        {
            app.Wait(0.5);
            counts.Add(app.Find<TeaBreakCount>().myText.Value + (app.Sees("Ad card") ? " and a card" : ""));
            // Asking again in the middle of each second must neither restart the count nor queue a
            // second card.
            Helper.ShowInterstitial();
            app.Wait(0.5);
        }

        Assert.Equal(["3", "2", "1"], counts);
        Assert.Equal(SceneNames.Selection, Scenes.Active.Name);
        app.Wait(0.3);
        // The card is up, but the parked action has to wait until it is closed.
        Assert.Equal((0, true), (resumed, app.Sees("Ad card")));
        Assert.True(Interruptions.SitThroughAd(app));

        // Four seconds leaves room for another countdown of three, so a second card would be there
        // to sit through.
        app.Wait(4);
        Assert.False(Interruptions.SitThroughAd(app));
        Assert.Equal(1, resumed);
    }

    [Theory]
    [InlineData("shows")]
    [InlineData("is refused")]
    [InlineData("fails")]
    public void TheParkedActionRunsOnceAndMayParkAnotherWhenTheAd(string outcome)
    {
        using var app = ShellPlay.InArena(NoCooldown);
        if (outcome == "fails")
        {
            // Both networks answer with a failure, so neither can show the ad.
            ServiceAnswers.Write("""{"ads":{"applovin":{"interstitial":"FailToDisplay"},"admob":{"interstitial":"FailToDisplay"}}}""");
        }

        var runs = 0;
        Action next = () => { };
        // The action counts its run and parks the next one while it is still running. A helper
        // that emptied the slot afterwards would lose that one.
        Helper.CallAfterInterstitial = () => (runs, Helper.CallAfterInterstitial) = (runs + 1, next);
        Helper.ShowInterstitial();
        if (outcome == "is refused")
        {
            // The break has already begun when the delay is raised, so the refusal comes at the ad
            // itself.
            global::Monetization.Runtime.RemoteConfig.RemoteConfigManager.Configuration.NextInterstitialDelay = 60;
            AdsManager.ExtendInterstitialTime();
        }

        app.Wait(2);

        Assert.Equal((1, false), (runs, Helper.IsOnBreak));
        Assert.Same(next, Helper.CallAfterInterstitial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ActivityAdsArePacedByTheRemoteIntervalsAndOnlyUnderTheirSwitch(bool switchedOn)
    {
        using var app = ShellPlay.InArena(
            $"\"Ads_Placement_New\":{Json.ToJson(switchedOn)},\"First_Ad_Frequency\":15,\"InGame_Ads_Frequency\":8");

        // The first ad is due after 15 seconds: 3 is too soon, 3 + 13 = 16 is enough. Later ones
        // need 8: 7 is too soon, 7 + 1.5 = 8.5 is enough.
        Assert.False(AsksForABreakAfter(3));
        Assert.Equal(switchedOn, AsksForABreakAfter(13));
        Assert.False(AsksForABreakAfter(7));
        Assert.Equal(switchedOn, AsksForABreakAfter(1.5));
        // Expected in both rows, even where the switch is off and no break began.
        Assert.Equal(1, Prefs.GetInt("FirstAdDisplayed"));

        bool AsksForABreakAfter(double seconds)
        {
            app.Wait(seconds);
            Helper.ShowInterstitialAfterActivityComplete();
            return Helper.IsOnBreak;
        }
    }

    [Fact]
    public void GoingOfflineFreezesTheGameAndABreakUntilTheNetworkIsBack()
    {
        using var app = ShellPlay.InArena(NoCooldown);
        app.Interruptions.Clear();
        Helper.ShowInterstitial();

        ServiceAnswers.Write(ServiceAnswers.Offline);
        app.Find<NoInternetHelper>(timeout: 1.5);
        var frozenAt = Time.Now;
        // The block must outlive a change of scene and must not be doubled by it.
        Scenes.Reload();
        app.Wait(10);
        Assert.Equal((frozenAt, true, true), (Time.Now, Audio.Paused, Helper.IsOnBreak));
        Assert.Single(app.All<NoInternetHelper>());

        ServiceAnswers.Write(ServiceAnswers.Usual);
        app.Wait(1.5);
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
        Assert.Empty(app.All<NoInternetHelper>());
        // The break held up by the outage has to carry on to its ad.
        app.WaitUntil("the ad", () => app.Sees("Close"), timeout: 6);
    }

    [Fact]
    public void AScenesOwnPopupBlocksTheGameWhileOfflineEvenWithTheWatchSwitchedOff()
    {
        using var app = ShellPlay.InArena("\"InternetPopup\":false", more: stage => stage.AddOfflinePopup());

        ServiceAnswers.Write(ServiceAnswers.Offline);
        app.Wait(2);
        // The scale stays 1: this popup blocks through the open-panel flag and does not stop time.
        Assert.Equal((true, true, 1), (app.Sees("Offline popup/Offline"), PausePanelWork.instance.isPanelOpen, Time.Scale));

        ServiceAnswers.Write(ServiceAnswers.Usual);
        app.Wait(2);
        Assert.Equal((false, false), (app.Sees("Offline popup/Offline"), PausePanelWork.instance.isPanelOpen));
    }
}
