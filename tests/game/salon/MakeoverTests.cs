using MakeoverSalon;
using Quillory.Shell;
using static Quillory.Tests.Salon.SalonPlay;

namespace Quillory.Tests.Salon;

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
                string[] parts = ["", "Left/", "Right/", "back-"];
                chosen.AddRange(parts.Select(part => Resources.Sprite(item.ApplyImagePath + part + item.Node.Name)));
            }
        });

        var portrait = salon.completionContainer[0];
        Assert.Subset(Pictures(portrait).ToHashSet(), chosen.OfType<Sprite>().ToHashSet());
        Assert.All(["Blush/Cheeks", "Lipstick/Lips"], path =>
            Assert.Contains(portrait.Find(path)!.Require<SpriteRenderer>().Sprite!.Texture!.Pixels, pixel => pixel.A > 100));
        Assert.Equal((Screen.Center.X, 30, 564), (MathF.Round(portrait.ToScreen().X), portrait.Scale.X, portrait.AnchoredPosition.Y));
        Assert.True(player.ScribbleSeconds.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.ScribbleSeconds));

        app.GoHome();
        Assert.Equal(["Start", .. Activities(19), "Complete", "Activity20", "Home"], app.ReportedSteps("MainGame", "Makeover"));
        Assert.Single(app.EventNames(), "Makeover_Complete");
    }

    [Theory]
    [InlineData("Pluck the stray hairs")]
    [InlineData("Eye shadow")]
    public void LeavingMidwayAndComingBackStartsACleanGame(string step)
    {
        using var app = At(Games.Makeover);
        new MakeoverPlayer().Steps(app).PlayUntil(step);
        app.GoHome();
        var before = app.ReportedSteps("MainGame", "Makeover").Count;

        app.Open(Games.Makeover);
        new MakeoverPlayer().Steps(app).PlayUntil("picked from eyeliner");

        Assert.Equal(["Start", .. Activities(10)], app.ReportedSteps("MainGame", "Makeover").Skip(before));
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
