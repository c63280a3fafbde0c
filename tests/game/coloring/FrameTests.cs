/*
 * Checks small components of the colouring game on stages built inside each test, rather than on a
 * real level. Each test puts the component on a bare scene, moves time on with Wait or Step, and
 * then reads the nodes, Prefs or Saved. The waits are chosen to fall before, during or after a
 * timed effect, so changing a duration in a component means revisiting the numbers here. The level
 * order test needs no stage content, because it works on static data.
 */
using Quillory.Hueloom;

namespace Quillory.Tests.Game.Coloring;

public sealed class FrameTests
{
    [Fact]
    public void TheSplashWaitsForTheAgeConsentOnceAndThenHandsOverToTheGame()
    {
        var splashScene = new Scene("Intro", stage =>
        {
            stage.Child("Screen").Add<ResCheck>();
            var ender = stage.Child("Ender").Add(new SplashHandler { isStartloading = true });
            var splash = stage.Child("Splash").Hide();
            splash.Add<SplashHandler>();
            // The clip's event at 1 calls LoadGamePlay. The two second wait below outlasts it, so
            // a clip that ran without consent would already have left Intro.
            var animator = splash.Add(new Animator(new Clip("SplashAnim1").Event(1, ender.LoadGamePlay)));
            var panel = stage.Canvas("Consent");
            var consent = panel.Add(new AdsAgeConsent { AdsManager = splash, splashAnimator = animator });
            panel.Button("Accept", "ui/button-tick", consent.AcceptAdsConsent);
        });
        using var app = new App(new AppDefinition([splashScene, new Scene(ColoringScenes.Levels, _ => { })]));

        app.Wait(2);
        Assert.Equal("Intro", Scenes.Active.Name);
        app.Tap("Accept");
        app.WaitForScene(ColoringScenes.Levels, timeout: 2);
        Assert.True(Saved.CameFromSplash);

        // Accept is not tapped this time, so reaching the levels shows that the consent outlived
        // the relaunch.
        app.Relaunch();
        app.WaitForScene(ColoringScenes.Levels, timeout: 2);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyFourStarsOrMoreCountAsRated(int stars, int rated)
    {
        using var app = App.WithScene(stage =>
        {
            var panel = stage.Child("Panel");
            panel.Add(new RateUs_Handler { myParent = panel, Star = [.. Enumerable.Range(0, 5).Select(_ => panel.Child("Star").Hide())] });
        });
        var rating = app.Find<RateUs_Handler>();

        rating.RateStar(stars);
        app.Wait(0.2);
        // The stars light up one after another: at 0.2 seconds two are showing, whether the rating
        // is 3 or 4.
        Assert.Equal(2, rating.Star.Count(star => star.Active));
        app.Wait(1);

        Assert.False(app.Sees("Panel"));
        Assert.Equal(rated, Prefs.GetInt("Rated"));
        Assert.All(rating.Star, star => Assert.Equal((false, new Vector2(2)), (star.Active, star.Scale)));
    }

    [Fact]
    public void TheFrameTimeDisplayIsKeptOnceAndSettlesOnTheFrameRate()
    {
        using var app = App.WithScene(stage => stage.Child("Fps").Add(new FPSDisplay { SetCustomFrames = true }));
        app.Step(2);

        // The reload runs the stage builder again, which adds a second display. Assert.Single
        // below requires that just one is left, and 1000 / 60 gives its 16.7 ms.
        Scenes.Reload();
        app.Wait(2);

        Assert.Equal("16.7 ms (60 fps)", Assert.Single(app.All<FPSDisplay>()).Label);
    }

    /// <summary>
    /// Shortening starts at 10000: 9999 stays in full, 10000 loses its empty decimal, and 12345
    /// becomes 12.3k.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10k")]
    [InlineData(12345, "12.3k")]
    public void ACounterCountsUpThoughAnActionQueuedBeforeItThrows(int target, string text)
    {
        using var app = App.WithScene(stage =>
        {
            ThreadDispatcher.Initialize();
            ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("on purpose"));
            // targetValue1 is one higher, so in the first case a counter that ran to it would read
            // 10k and not 9999.
            stage.Canvas("UI").Text("Counter", "").Node.Add(new CounterScript { targetValue = target, targetValue1 = target + 1 });
        });

        app.Wait(2.2);

        Assert.True(app.Shows(text));
    }

    [Fact]
    public void ARectTweenerStartsOverWhenItIsShownAgain()
    {
        var completions = 0;
        using var app = App.WithScene(stage => stage.Canvas("UI").Box("Box").Add(
            new RectTweenerMain { initialVector = Vector3.Zero, targetVector = new(100, 0, 0), onComplete = () => completions++ }));
        var box = app.Find("Box");

        app.Wait(0.6);
        // By the check below 1.1 seconds have passed in all but only 0.5 since the box was shown
        // again, so halfway means the tween began anew. The cut-off run must not call onComplete,
        // which leaves one completion.
        box.Hide().Show();
        app.Wait(0.5);
        Assert.Equal(50, box.AnchoredPosition.X, 4f);
        app.Wait(1);

        Assert.Equal((100, 1), (box.AnchoredPosition.X, completions));
    }

    [Fact]
    public void TheLevelOrderTakesOnlyACompleteList()
    {
        using var app = App.WithScene(_ => { });
        var count = Hueloom.Utils.levels.Length;

        Hueloom.Utils.Rearrangelevels("2,1,0");
        // Had the short list been taken, index 2 would now give 0.
        Assert.Equal(2, Hueloom.Utils.GetLevelIDByIndex(2));
        Hueloom.Utils.Rearrangelevels(string.Join(',', Enumerable.Range(0, count).Reverse()));

        // In the reversed list index 2 holds count - 1 - 2. Index count lies one past the end and
        // wraps round to the first entry, count - 1.
        Assert.Equal((count - 3, count - 1), (Hueloom.Utils.GetLevelIDByIndex(2), Hueloom.Utils.GetLevelIDByIndex(count)));
    }
}
