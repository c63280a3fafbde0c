/*
 * Plays the makeover in a simulated app and checks a whole playthrough, leaving midway, and single
 * tools on their own. Full runs follow MakeoverPlayer's steps; narrower tests call a completion
 * method of the manager or hide tool1 and show the tool they want, so that earlier steps need not
 * be played. Choices and paint travel through static members such as ScroolPanelWorking.instance
 * and MakeoverSalonManager.currentPaint, which are read after the scene has set them.
 */
using MakeoverSalon;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

public class MakeoverTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TwentyStepsLeadToHerPortraitWearingAllThatWasChosen(bool newPlacement, int seed)
    {
        using var app = At(Games.Makeover, newPlacement, seed);
        var (salon, player) = (app.Find<MakeoverSalonManager>(), new MakeoverPlayer());
        List<Sprite?> chosen = [];
        app.FinishWithAnAdDue(player.Steps(app), "picked from tops", newPlacement, step =>
        {
            // The lash items do not publish themselves, and blush stays on its canvas.
            if (step.StartsWith("picked", StringComparison.Ordinal) && step is not ("picked from lashes" or "picked from blush"))
            {
                var item = ScroolPanelWorking.instance!;
                // An item may have a plain picture, one for each side or a back layer, so all four
                // names are tried and a name without a sprite gives null. Hair, for example, has
                // the plain one and back-, while eyeliner has Left/ and Right/.
                string[] parts = ["", "Left/", "Right/", "back-"];
                chosen.AddRange(parts.Select(part => Resources.Sprite(item.ApplyImagePath + part + item.Node.Name)));
            }
        });

        var portrait = salon.completionContainer[0];
        // Assert.Subset takes the larger set first: the portrait may show more than was chosen but
        // must not lack a chosen sprite. OfType drops the nulls of failed lookups.
        Assert.Subset(Pictures(portrait).ToHashSet(), chosen.OfType<Sprite>().ToHashSet());
        Assert.All(["Blush/Cheeks", "Lipstick/Lips"], path =>
            Assert.Contains(portrait.Find(path)!.Require<SpriteRenderer>().Sprite!.Texture!.Pixels, pixel => pixel.A > 100));
        Assert.Equal((Screen.Center.X, 30, 564), (MathF.Round(portrait.ToScreen().X), portrait.Scale.X, portrait.AnchoredPosition.Y));
        Assert.True(player.ScribbleSeconds.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.ScribbleSeconds));

        app.GoHome();
        // Complete is reported before the twentieth activity, so this order cannot be written as
        // Activities(20) and then Complete.
        Assert.Equal(["Start", .. Activities(19), "Complete", "Activity20", "Home"], app.ReportedSteps("MainGame", "Makeover"));
        Assert.Single(app.EventNames(), "Makeover_Complete");
    }

    [Fact]
    public void LeavingAtAnyStepAndComingBackStartsACleanGame() =>
        LeaveAtEveryStep(Games.Makeover, GameName.Makeover, new MakeoverPlayer());

    [Theory]
    [InlineData(false, 3.64f)]
    [InlineData(true, -1.29f)]
    public void AOneSidedDesignGoesToTheEyeThatIsBeingWorkedOn(bool secondEye, float penX)
    {
        using var app = At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        salon.Tool9Complete();
        var item = app.Find<ScroolPanelWorking>();
        app.Step();
        var bareLid = item.lidLeft!.Require<SpriteRenderer>().Sprite;
        (item.ApplyImagePath, MakeoverSalonManager.leftOrRight) = (item.ApplyImagePath + "Left/", secondEye);

        item.OneSide();
        app.Wait(1.6);

        var shaded = Resources.Sprite("eyes/eyeShadow/1");
        // A design applied at the first eye shades both lids. Applied at the second, it shades the
        // right lid and leaves the left as it was, which is why the bare lid is read before
        // OneSide runs.
        Assert.Equal(secondEye ? bareLid : shaded, item.lidLeft.Require<SpriteRenderer>().Sprite);
        Assert.Equal(shaded, item.lidRight!.Require<SpriteRenderer>().Sprite);
        Assert.Equal(Resources.Sprite("makeover/eye-shadow/Left/1"), MakeoverSalonManager.currentPaint);
        Assert.Equal(penX, MakeoverSalonManager.Pen!.LocalPosition.X, 0.001);
        Assert.NotNull(MakeoverSalon.Paint.instance!.overlayTexture);
    }

    [Fact]
    public void TheUnreportedPaintedStepMovesOnEvenWithTheCucumbersGone()
    {
        using var app = At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        salon.eyeLit1.Destroy();
        salon.tool5.Show();
        app.Wait(1);
        var painter = MakeoverSalon.Paint.instance!;

        salon.Tool101Complete();
        // The step ends in two stages: painting stops within the call itself, while the old tool
        // is destroyed and the next one shown during the following 1.6 s.
        Assert.Equal((false, false), (painter.Enabled, salon.tool11.Active));
        app.Wait(1.6);

        Assert.Equal((true, true), (salon.tool10.IsDestroyed, salon.tool11.Active));
        Assert.Equal(["Start"], app.ReportedSteps("MainGame", "Makeover"));
    }

    [Fact]
    public void HoldingAddsUpAcrossBreaksAndAHoldOnThePausePanelIsNone()
    {
        using var app = At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        salon.tool1.Hide();
        var foam = salon.tool4.Show().Require<TouchPlayPauseFade_Once>().fadeSprite!;
        app.Wait(2);

        app.Hold(Screen.Center, 1.5);
        app.Tap(PausePanelWork.instance.pause);
        app.Hold(Screen.Center + new Vector2(0, 700), 1);
        // Half of the three seconds gives 0.5. Had the one-second hold on the pause panel counted,
        // 2.5 of 3 seconds would put the alpha about 0.33 away, far outside the tolerance.
        Assert.Equal(0.5f, foam.Alpha, 0.02);

        app.Tap("Resume");
        app.Wait(0.5);
        // With the 1.5 s from before the pause this makes 3.1 s, just over the three needed;
        // neither hold would be enough alone.
        app.Hold(Screen.Center, 1.6);
        app.WaitUntil("the rinse", () => salon.tool5.Active, timeout: 0.6);
    }

    [Fact]
    public void TheFoamHandSwipesUntilTheFirstHoldAndNeverReturns()
    {
        using var app = At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        salon.tool1.Hide();
        var massage = salon.tool4.Show().Require<TouchPlayPauseFade_Once>();
        app.Wait(1);
        Assert.Same(massage.hint, app.ShownHint());

        // Three to the right in 0.8 s, easing in and out, and back: the fingertip goes with it.
        var (fingertip, xs) = (massage.handTransform, new List<float>());
        for (var frame = 0; frame < 96; frame++, app.Step())
        {
            xs.Add(fingertip.Position.X);
        }

        Assert.Equal(3, xs.Max() - xs.Min(), 0.05f);
        Assert.InRange(Math.Abs(xs.IndexOf(xs.Max()) - xs.IndexOf(xs.Min())), 46, 50);
        // Twelve frames are a quarter of the 48-frame swing. At an even speed the hand would have
        // gone 0.75 by then, so 0.2 to 0.6 shows the slow start. The lowest place must lie at
        // least twelve frames before the end of the list.
        var quarter = xs.IndexOf(xs.Min()) + 12;
        Assert.InRange(Math.Abs(xs[quarter] - xs.Min()), 0.2f, 0.6f);
        var pressed = app.Gesture(massage.hint);
        Assert.InRange(pressed.Max(point => point.X) - pressed.Min(point => point.X), 400, 3 * 192);

        // Even a short touch is the first hold; after it the hand is gone for good.
        app.Hold(Screen.Center, 0.3);
        Assert.Null(app.ShownHint());
        Assert.Null(massage.handTween);
        Assert.False(app.TryWaitUntil(() => app.ShownHint() is not null, 10), "The hand came back.");

        // On its own 2.9 s falls short of three, so the rinse comes only if the 0.3 s touch was
        // added to it.
        app.Hold(Screen.Center, 2.9);
        app.WaitUntil("the rinse", () => salon.tool5.Active, timeout: 1);
        Assert.False(massage.hint.Node.ActiveInHierarchy);
    }

    [Fact]
    public void SheBlinksAndHerEyesFollowThePointer()
    {
        using var app = At(Games.Makeover);
        var iris = app.Find("First eye/Open/Iris");

        app.MoveTo(new(0, iris.ToScreen().Y));
        app.Wait(0.4);
        Assert.InRange(iris.LocalPosition.X, -0.061, -0.055);

        app.WaitUntil("a blink", () => app.Sees("Lid") && !iris.ActiveInHierarchy, timeout: 6);
        app.WaitUntil("her eyes to open", () => !app.Sees("Lid") && iris.ActiveInHierarchy, timeout: 0.2);
    }

    [Fact]
    public void EveryItemOfEveryPickerHasItsPictures()
    {
        using var app = At(Games.Makeover);
        var items = app.Find("UI").AllInChildren<ScroolPanelWorking>(includeInactive: true);

        Assert.Equal((60, 20), (items.Count, items.Count(item => item.isLock)));
        Assert.All(items, item =>
        {
            // Sided items need a picture for each eye, eye shadow also one for the shaded lid, and
            // hair a back layer. Eye shadow 1 is thus looked up as Left/1, Right/1 and
            // eyes/eyeShadow/1.
            string[] folders = item.ApplyImagePath switch
            {
                "makeover/eye-shadow/" => [item.ApplyImagePath + "Left/", item.ApplyImagePath + "Right/", "eyes/eyeShadow/"],
                "makeover/eyeliner/" => [item.ApplyImagePath + "Left/", item.ApplyImagePath + "Right/"],
                "makeover/hair/" => [item.ApplyImagePath, item.ApplyImagePath + "back-"],
                _ => [item.ApplyImagePath],
            };
            Assert.All(folders.Append(item.path), folder =>
                Assert.Contains(Resources.Sprite(folder + item.Node.Name)!.ToTexture(0.2f).Pixels, pixel => pixel.A > 0));
        });
    }
}
