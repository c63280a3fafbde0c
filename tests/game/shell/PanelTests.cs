/*
 * Checks the panels that cover a game scene: win, fail, rating and pause. Each test opens a bare
 * arena scene whose events start with "Test", usually empties the list of interruptions so that no
 * helper deals with a panel or an ad first, and then wins, taps and waits as a player would.
 * Results are read from the screen, the panel singletons and the reported events. A scene change
 * replaces those singletons, so they have to be fetched again after it.
 */
using Main;
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class PanelTests
{
    [Fact]
    public void TheRatingPanelOpensAtTheFirstThirdAndFifthWin()
    {
        using var app = ShellPlay.InArena();
        app.Interruptions.Clear();
        List<int> asked = [];

        // Closing the panel is no rating, so "Rated" stays 0 and the question returns at wins 3
        // and 5. The even wins, the sixth included, pass without it.
        for (var win = 1; win <= 6; win++)
        {
            app.Win();
            if (Interruptions.CloseRating(app))
            {
                asked.Add(win);
            }
        }

        Assert.Equal([1, 3, 5], asked);
        Assert.Equal(0, Prefs.GetInt("Rated"));
    }

    [Fact]
    public void TheRatingQuestionWaitsUntilTheWinHasBeenSeen()
    {
        using var app = ShellPlay.InArena();
        app.Interruptions.Clear();
        var edge = new Vector2(10, 400);

        app.Win();
        // At 2 seconds the win card is in sight and the rating card is not; by 2.6 seconds it is.
        // The rating already counts as open in between, and Next cannot be tapped, so the player
        // cannot leave before the question appears.
        app.Wait(2);
        var dimmedOnce = app.ColorAt(edge);
        Assert.True(Star_Controller.PanelOpen && app.Sees("Win panel/Card"));
        Assert.False(app.Sees("Rating panel/Card"));
        Assert.False(App.CanTap(app.Find("Win panel/Card/Next")));

        app.Wait(0.6);
        Assert.True(app.Sees("Rating panel/Card"));
        // The rating panel has come up over the win panel, yet a point at the edge keeps its
        // colour: the dimming is not applied twice.
        Assert.Equal(dimmedOnce, app.ColorAt(edge));
    }

    [Fact]
    public void APanelOverAnotherDimsTheSceneNoFurther()
    {
        using var app = ShellPlay.InArena();
        app.Interruptions.Clear();
        var edge = new Vector2(10, 400);
        var bright = app.ColorAt(edge);

        app.Win();
        app.Find("Rating panel/Card");
        var underBoth = app.ColorAt(edge);
        // Moving confetti could cross the sampled point and change its colour for reasons that
        // have nothing to do with dimming.
        Scenes.Find("Confetti")!.Hide();
        Assert.True(Interruptions.CloseRating(app));

        // This rules out an empty pass, in which nothing was ever dimmed and the two colours below
        // matched anyway.
        Assert.NotEqual(bright, underBoth);
        Assert.Equal(underBoth, app.ColorAt(edge));
    }

    /// <summary>
    /// Four stars also lead to the in-app review, and so to a second event; three stars end with
    /// the rating itself.
    /// </summary>
    [Theory]
    [InlineData(3, "ThreeStar", new[] { "Rate_Game" })]
    [InlineData(4, "FourStar", new[] { "Rate_Game", "RateUsAcceptedAfter0Turns" })]
    public void ARatingIsReportedOnceAndNeverAskedForAgain(int stars, string text, string[] events)
    {
        using var app = ShellPlay.InArena();
        app.Interruptions.Clear();
        Log.Enabled = true;

        app.Win();
        app.Tap($"Star {stars}");
        // This tap comes after the choice and must change nothing: the report still says three or
        // four stars, and there is one of it.
        app.Tap("Star 1");
        app.Wait(3);

        Assert.Equal(events, app.EventsStarting("Rate"));
        Assert.Equal(text, Json.ToMap(app.Events("firebase", "Rate_Game")[0].Value)["rated"]);
        Assert.Equal(stars >= 4, app.LogLines.Contains("In app Review Successful!"));
        // These are the second and third wins. The third would ask again if no rating had been
        // stored.
        app.Win();
        app.Win();
        Assert.False(Star_Controller.PanelOpen);
    }

    /// <summary>
    /// Home brings an ad break under both placements, while Retry and Next bring one only under the
    /// old placement.
    /// </summary>
    [Theory]
    [InlineData("Win panel/Card/Home", false, "Test_Home_Tap", true)]
    [InlineData("Win panel/Card/Home", true, "Test_Home_Tap", true)]
    [InlineData("Win panel/Card/Retry", false, "Test_Restart_Tap", true)]
    [InlineData("Win panel/Card/Retry", true, "Test_Restart_Tap", false)]
    [InlineData("Win panel/Card/Next", false, "Test_NextGame_Tap", true)]
    [InlineData("Win panel/Card/Next", true, "Test_NextGame_Tap", false)]
    public void ADoubleTapOnAWinButtonReportsOnceAndLeavesWithOrWithoutABreak(string button, bool newPlacement, string sent, bool adBreak)
    {
        using var app = ShellPlay.InArena($"\"NextInterstitialDelay\":0,\"Ads_Placement_New\":{Json.ToJson(newPlacement)}");
        var stage = Scenes.Stage;
        app.Win();
        app.WaitForWin();
        app.Interruptions.Clear();

        app.Tap(button);
        // The second tap goes to the same point on the screen, whatever is there by now.
        app.Tap(app.Pointer);
        Assert.Equal(adBreak, AdsHelper.instance.IsOnBreak);
        // Added only after the break has been checked, as sitting through the ad would end it. The
        // scene can then be left.
        app.Interruptions.Add(Interruptions.SitThroughAd);
        app.Wait(0.5);

        Assert.True(stage.IsDestroyed);
        Assert.Equal([sent], app.EventsStarting("Test_").Where(name => name.EndsWith("_Tap", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGameThatHooksThePanelGoesOnInPlaceAndIsNeverLeftBehindIt()
    {
        using var app = ShellPlay.InArena(completion: new() { Continues = true, SendsOwnEvents = true });
        var (stage, heard) = (Scenes.Stage, new List<string>());
        CompletionPanel.instance.OnPressNoThanks += () => heard.Add("continue");
        CompletionPanel.instance.OnPressRetry += () => heard.Add("retry");

        app.Win();
        app.Tap("Next");
        // The button is switched off by hand, and the tap on Pause further down works only if the
        // panel has switched it on again.
        PausePanelWork.instance.pause.Require<Button>().Enabled = false;
        CompletionPanel.instance.OpenFailScreen();
        app.Tap("Retry");
        app.Tap("Pause");

        Assert.Equal(["continue", "retry"], heard);
        Assert.Same(stage, Scenes.Stage);
        Assert.True(PausePanelWork.instance.isPanelOpen);
        // With SendsOwnEvents, Test_Start and Test_NextGame_Tap are left to the game, while the
        // failure and the retry are still reported.
        Assert.Equal(["Test_Failed", "Test_Restart_Tap"], app.EventsStarting("Test_"));
    }

    [Fact]
    public void ThePausePanelBlocksResumesAndReloadsWithoutAnAdAfterTheFadeHasCleared()
    {
        using var app = ShellPlay.InArena("\"NextInterstitialDelay\":0");
        app.Interruptions.Clear();
        var pause = PausePanelWork.instance;
        pause.DarkImageStartAnimation();
        // The cover is opaque in the very frame the animation starts, and 1.6 seconds later its
        // node is inactive.
        Assert.Equal((Color32)Palette.Plum, app.ColorAt(Screen.Center));
        app.Wait(1.6);
        Assert.False(pause.darkImage!.Node.Active);

        app.Tap(pause.pause);
        Assert.True(pause.isPanelOpen);
        app.Tap("Resume");
        Assert.False(pause.isPanelOpen);
        app.Tap(pause.pause);
        app.Tap("Reload");
        app.Step();

        // Reload builds the scene anew, so there is a new panel instance, closed, and a second
        // Test_Start. No ad break begins, although the delay between ads is 0.
        Assert.NotSame(pause, PausePanelWork.instance);
        Assert.Equal((false, false), (PausePanelWork.instance.isPanelOpen, AdsHelper.instance.IsOnBreak));
        Assert.Equal(["Test_Start", "Test_Start"], app.EventsStarting("Test_"));
    }
}
