/*
 * Plays the hair salon and checks its portrait, its locked items, the dragging of its tools and
 * the glow of its leaves. HairPlayer carries the game through its steps, while some tests call
 * CompleteTool1 to skip straight to the comb. The chosen hair is held in static members of
 * HairSaloonManager, and earned items are kept in Prefs. At sets up interruptions such as
 * SitThroughAd, which a test must remove before it handles an ad itself.
 */
using HairSaloon;
using Quillory.Shell;
using Quillory.Tests.Engine;
using Quillory.Tests.Game.Shell;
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
        // The static number and the chosen picture must agree: style 3 goes with the node "1 (3)".
        Assert.Equal($"1 ({HairSaloonManager.FinalHairStyle})", HairSaloonManager.SelectHair!.Name);
        Assert.Contains(HairSaloonManager.SelectHair, Pictures(portrait));
        // Single fails unless exactly one accessory is worn, so a replaced one may not remain
        // beside it.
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
        // Without this, the ad would be sat through automatically and could not be given up.
        app.Interruptions.Remove(Interruptions.SitThroughAd);

        app.Tap(style);
        app.GiveUpAd();
        // The second child of the item is its lock. It stays, and 0 shows that no style was taken.
        Assert.Equal((true, 0), (style.Node[1].Active, HairSaloonManager.FinalHairStyle));

        app.Wait(3);
        app.Tap(style);
        app.WatchAd();
        Assert.Equal((false, 3, 1), (style.Node[1].Active, HairSaloonManager.FinalHairStyle, Prefs.GetInt("hair/styles/3")));

        app.Interruptions.Add(Interruptions.SitThroughAd);
        // After the relaunch the open lock can only come from the stored value, so the tap below
        // must select the style with no ad.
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
        // A first style is picked so that the Next button can be used; tapping it sends the tray
        // away.
        app.Pick(salon.Tool9, 0);
        app.Tap(salon.SelectHairStyleNextBtn);
        // Taps the screen point where the locked style is at that moment, with its tray already
        // leaving. SitThroughAd is still in place and deals with the ad.
        app.Tap(App.Aim(locked.Node));
        // Finding a hair colour shows that the next tray has come, and the earned style must have
        // been stored by then.
        app.Find<ScroolPanelWorking>(item => item.isHairColor);

        Assert.Equal(1, Prefs.GetInt("hair/styles/3"));
    }

    [Fact]
    public void TheCombCanBeTakenWhileItIsStillSlidingIn()
    {
        using var app = At(Games.Hair);
        app.Find<HairSaloonManager>().CompleteTool1();
        var comb = app.Find<ItemDrag>(tool => tool.Node.Name == "Comb" && tool.Node.ActiveInHierarchy).Node;
        // The collider's offset is the point that a finger takes hold of; the node's own origin
        // may lie outside the collider.
        var grip = comb.Require<Collider>().Offset;
        // The comb comes in from the right. It is grabbed as soon as its grip is 60 pixels inside
        // the edge, well before the slide ends.
        app.WaitUntil("the comb to come into sight", () => comb.ToScreen(grip).X < Screen.Size.X - 60);

        app.Press(comb.ToScreen(grip));
        app.MoveTo(Screen.Center);
        Near.Equal(Screen.Center, comb.ToScreen(grip), 1);
        app.Wait(1);
        // A second later the slide would have ended. If it still moved the comb, the grip would
        // have left the finger by now.
        Near.Equal(Screen.Center, comb.ToScreen(grip), 1);
        app.Release();
    }

    /// <summary>In a corner under the banner, at the top under a button, or in the open and on the counter.</summary>
    [Theory]
    [InlineData(40, 40, true)]
    [InlineData(1040, 60, true)]
    [InlineData(1040, 1900, true)]
    [InlineData(300, 900, false)]
    [InlineData(540, 420, false)]
    public void AToolLetGoOutOfReachGoesBackToItsPlace(float x, float y, bool outOfReach)
    {
        using var app = At(Games.Hair);
        app.Find<HairSaloonManager>().CompleteTool1();
        var comb = app.Find<ItemDrag>(tool => tool.Node.Name == "Comb" && tool.Node.ActiveInHierarchy).Node;
        var grip = comb.Require<Collider>().Offset;
        // The entrance must be over before the place is measured, or the comb would be compared
        // with a point on its way in.
        app.Wait(2.5);
        var place = comb.ToScreen(grip);

        app.Press(place);
        app.MoveTo(new(x, y));
        // Read while the comb is still held, as this is where it must stay if it is within reach.
        var dropped = comb.ToScreen(grip);
        app.Release();
        app.Wait(1);

        Near.Equal(outOfReach ? place : dropped, comb.ToScreen(grip), 1);
        if (outOfReach)
        {
            // Going back must also leave the comb usable, so it is picked up once more from its
            // place.
            app.Press(place);
            app.MoveTo(Screen.Center);
            Near.Equal(Screen.Center, comb.ToScreen(grip), 1);
            app.Release();
        }
    }

    /// <summary>A glow no wider than its leaf was hidden behind it, and the hair showed no hint at all.</summary>
    [Fact]
    public void EachLeafGlowsWellBeyondItsEdgeOverTheHair()
    {
        using var app = At(Games.Hair);
        var leaves = app.All<leafScript>();
        Assert.Equal(leafScript.LeafCount, leaves.Count);
        foreach (var leaf in leaves)
        {
            var (picture, glow) = (leaf.Node.Require<SpriteRenderer>(), leaf.Node[0].Require<SpriteRenderer>());
            var hair = leaf.Node.Parent!.Find("Tangled hair")!.Require<SpriteRenderer>();

            // The glow is still bright at two thirds of its radius; there it must clear the leaf, which is no longer than its
            // longer side however it is turned.
            for (var frame = 0; frame < 90; frame++)
            {
                // The glow changes its scale over time, so its size is measured in each of 90
                // frames and must be enough even at its smallest.
                app.Step();
                var bright = glow.Sprite!.PaintedBounds.Width * glow.Node.Scale.X * 2 / 3;
                var longer = Math.Max(picture.Sprite!.PaintedBounds.Width, picture.Sprite.PaintedBounds.Height);
                Assert.True(bright > longer, $"The glow of {leaf.Node} is bright {bright} wide, over a leaf {longer} long.");
            }

            // The glow must be drawn strictly between the two: with the hair at 5 and the leaf at
            // 8, only 6 and 7 will do.
            Assert.InRange(glow.SortingOrder, hair.SortingOrder + 1, picture.SortingOrder - 1);
        }
    }

    /// <summary>
    /// Plays up to the step named "Dry" and returns style 3, the locked one whose unlocking is
    /// stored under hair/styles/3. The second of waiting lets the tray come to rest, so that a tap
    /// hits the item.
    /// </summary>
    private static ScroolPanelWorking ReachLockedStyle(App app)
    {
        new HairPlayer().Steps(app).PlayUntil("Dry");
        var style = app.Find<ScroolPanelWorking>(item => item.Node.Name == "3");
        app.Wait(1);
        return style;
    }
}
