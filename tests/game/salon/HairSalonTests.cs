using HairSaloon;
using Quillory.Shell;
using Quillory.Tests.Engine;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

public class HairSalonTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TenStepsLeadToHerPortraitWithTheChosenHair(bool newPlacement, int seed)
    {
        using var app = At(Games.Hair, newPlacement, seed);
        var (salon, player) = (app.Find<HairSaloonManager>(), new HairPlayer());
        app.FinishWithAnAdDue(player.Steps(app), "picked from accessories", newPlacement);

        var portrait = salon.completionContainer[0];
        app.Wait(0.5);
        Assert.False(salon.Tool11.ActiveInHierarchy, "The accessory tray still shows under the completion panel.");
        Assert.Equal($"1 ({HairSaloonManager.FinalHairStyle})", HairSaloonManager.SelectHair!.Name);
        Assert.Contains(HairSaloonManager.SelectHair, Pictures(portrait));
        Assert.Contains(Pictures(salon.HairAccessoires).Single(), Pictures(portrait));
        Assert.Equal((Screen.Center.X, 53), (MathF.Round(portrait.ToScreen().X), portrait.LocalPosition.Y));
        Assert.True(player.ScribbleSeconds.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.ScribbleSeconds));

        app.GoHome();
        Assert.Equal(["Start", .. Activities(10), "Complete", "Home"], app.ReportedSteps("MainGame", "HairSalon"));
    }

    [Fact]
    public void ALockedItemOpensOnlyAfterItsAdAndStaysOpenAfterARelaunch()
    {
        using var app = At(Games.Hair);
        var style = ReachLockedStyle(app);
        app.Interruptions.Remove(Interruptions.SitThroughAd);

        app.Tap(style);
        app.GiveUpAd();
        Assert.Equal((true, 0), (style.Node[1].Active, HairSaloonManager.FinalHairStyle));

        app.Wait(3);
        app.Tap(style);
        app.WatchAd();
        Assert.Equal((false, 3, 1), (style.Node[1].Active, HairSaloonManager.FinalHairStyle, Prefs.GetInt("hair/styles/3")));

        app.Interruptions.Add(Interruptions.SitThroughAd);
        app.Relaunch();
        app.ReachSelection();
        app.Open(Games.Hair);
        style = ReachLockedStyle(app);
        app.Tap(style);
        Assert.Equal((false, 3), (style.Node[1].Active, HairSaloonManager.FinalHairStyle));
    }

    [Fact]
    public void LeavingAtAnyStepAndComingBackStartsACleanGame() => LeaveAtEveryStep(Games.Hair, GameName.HairSalon, new HairPlayer());

    [Fact]
    public void AnItemEarnedWhileItsTraySlidesAwayIsKept()
    {
        using var app = At(Games.Hair);
        var (salon, locked) = (app.Find<HairSaloonManager>(), ReachLockedStyle(app));
        app.Pick(salon.Tool9, 0);
        app.Tap(salon.SelectHairStyleNextBtn);
        app.Tap(App.Aim(locked.Node));
        app.Find<ScroolPanelWorking>(item => item.isHairColor);

        Assert.Equal(1, Prefs.GetInt("hair/styles/3"));
    }

    [Fact]
    public void TheCombCanBeTakenWhileItIsStillSlidingIn()
    {
        using var app = At(Games.Hair);
        app.Find<HairSaloonManager>().CompleteTool1();
        var comb = app.Find<ItemDrag>(tool => tool.Node.Name == "Comb" && tool.Node.ActiveInHierarchy).Node;
        var grip = comb.Require<Collider>().Offset;
        app.WaitUntil("the comb to come into sight", () => comb.ToScreen(grip).X < Screen.Size.X - 60);

        app.Press(comb.ToScreen(grip));
        app.MoveTo(Screen.Center);
        Near.Equal(Screen.Center, comb.ToScreen(grip), 1);
        app.Wait(1);
        Near.Equal(Screen.Center, comb.ToScreen(grip), 1);
        app.Release();
    }

    private static ScroolPanelWorking ReachLockedStyle(App app)
    {
        new HairPlayer().Steps(app).PlayUntil("Dry");
        var style = app.Find<ScroolPanelWorking>(item => item.Node.Name == "3");
        app.Wait(1);
        return style;
    }
}
