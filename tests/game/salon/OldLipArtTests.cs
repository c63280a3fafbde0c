/*
 * Plays the classic lips game through taps, drags and simulated time, and checks what shows on
 * screen and how far the step count has got. Most tests launch it with SalonPlay.At, look up the
 * LipArt_Manager of the open scene and work its tools in order: laser, lipstick, gloss, then a
 * charm and the tick. A manager belongs to the visit it was found in, so it is looked up again
 * after the game is reopened. The leaning stick is tried alone in a bare scene.
 */
using LipArt;
using Quillory.Shell;
using Quillory.Tests.Game.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

public class OldLipArtTests
{
    [Theory]
    [InlineData("zigzag", "Retry")]
    [InlineData("ruby", "Next")]
    public void ThreeToolsLeadToGlossyLipsWithNoAdAndNoStepEvent(string lipstick, string again)
    {
        using var app = At(Games.LipsClassic, newPlacement: true);
        var (game, player) = (app.Find<LipArt_Manager>(), new LipsClassicPlayer());
        // Nothing sits an ad out from here on, so one that came up between the steps could not
        // pass unnoticed. The new placement makes them due every fifteen seconds.
        app.Interruptions.Remove(Interruptions.SitThroughAd);

        // The painters' colour is shared with the nail game, and a green left there must not tint these lips.
        Paint.color = Color.Hex("#2DB876");
        player.PlayToTheEnd(app, lipstick, "crown");

        var portrait = Assert.Single(game.completionContainer.Children);
        Assert.Equal(1, LipArtTests.Likeness(portrait.Find("Gloss")!, $"lips-classic/lipsticks#{lipstick}-gloss"));
        Assert.Contains(Art.Get("lips-classic/charms#crown"), Pictures(portrait));
        Assert.False(game.progression.Node.ActiveInHierarchy);
        // Each scribble has to take between 3 and 10 seconds, and the message lists the times if
        // one does not.
        Assert.True(player.Scribbles.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.Scribbles));
        Assert.Contains("LipArtClassic_Complete", app.EventNames());
        // The finish has an event of its own, while the MainGame steps that LeaveAtEveryStep reads
        // for other games must be absent here.
        Assert.Empty(app.Events(name: "MainGame"));

        app.Tap(again);
        app.Step(2);
        // Retry and Next both have to bring a fresh manager, so the finished one must be gone
        // after the tap.
        Assert.NotSame(game, app.Find<LipArt_Manager>());
    }

    [Fact]
    public void AToolsHandShowsWhereToRubUntilTheFirstGrabAndTheStarFillsWithTheWork()
    {
        using var app = At(Games.LipsClassic);
        var game = app.Find<LipArt_Manager>();
        var guide = app.Find<ToolGuide>(each => each.tool == game.lazzerHandler);
        app.WaitUntil("the laser's hand", () => Seen(guide.hand));
        // The handler and the guide must hold the same hand, or hiding it through one would leave
        // the other's on screen.
        Assert.Same(game.lazzerHandler.StartHandAnimation, guide.hand);

        // A tap that grabs nothing: the hand is back at once.
        var lips = SalonGestures.OnScreen(game.paint.Node.Require<SpriteRenderer>());
        app.Tap(lips.Center + new Vector2(0, 400));
        app.Wait(0.3);
        Assert.True(Seen(guide.hand));

        // The left half of the lips is cleaned: the hint is over, and no hand takes its place.
        var leftHalf = lips with { Size = lips.Size * new Vector2(0.45f, 1) };
        var frames = 0;
        // The last argument ends the scribble once it returns true, which first happens on its
        // 151st call.
        app.Scribble(game.lazzerHandler.brushDrag, () => leftHalf, () => ++frames > 150);
        // The rubbed area is 45% of the width, so the star should stand well above empty and well
        // short of full.
        Assert.InRange(game.progression.FillAmount, 0.2f, 0.8f);
        Assert.Equal(game.paint.GetProgress01(), game.progression.FillAmount);
        app.Tap(lips.Center + new Vector2(0, 400));
        // Ten seconds outlasts the stall of about six after which a hint hand comes back in
        // HintHandTests.
        Assert.False(app.TryWaitUntil(() => app.ShownHint() is not null, 10), "A hand came back.");
    }

    [Fact]
    public void EveryToolAndTheTickHaveAHandUntilTheyAreUsed()
    {
        using var app = At(Games.LipsClassic);
        var (game, player) = (app.Find<LipArt_Manager>(), new LipsClassicPlayer());
        // A null choice marks a tool that works as it is. The lipstick needs a cell tapped before
        // its hand is due.
        foreach (var (tool, choice) in new[] { (game.lazzerHandler, (string?)null), (game.lipstickHandler, "grape"), (game.glossHandler, null) })
        {
            if (choice is not null)
            {
                app.TapCell("Lipsticks", choice);
            }

            var hand = app.Find<ToolGuide>(guide => guide.tool == tool).hand;
            app.WaitUntil($"the hand of {tool.brushDrag.Name}", () => Seen(hand));
            player.Use(app, tool);
            app.Wait(0.2);
            // All the guides are checked, so neither the used tool nor the next one may show a
            // hand yet.
            Assert.DoesNotContain(app.All<ToolGuide>(), guide => Seen(guide.hand));
        }

        app.TapCell("Charms", "bow");
        // This hand hangs under the button and has no ToolGuide, so it is looked up there.
        var tick = game.tickButton.GetInChildren<HintHand>()!;
        app.WaitUntil("the tick's hand", () => Seen(tick));
        app.Tap(game.tickButton);
        Assert.False(Seen(tick));
    }

    [Fact]
    public void AVisitThatWasLeftHalfwayIsNotCountedInTheNext()
    {
        using var app = At(Games.LipsClassic);
        var player = new LipsClassicPlayer();
        player.Use(app, app.Find<LipArt_Manager>().lazzerHandler);
        app.GoHome();

        app.Open(Games.LipsClassic);
        var game = app.Find<LipArt_Manager>();
        player.Use(app, game.lazzerHandler);
        app.TapCell("Lipsticks", "grape");
        player.Use(app, game.lipstickHandler);
        app.Wait(1);

        // Laser and lipstick make 2. Had the laser of the abandoned visit been kept, the index
        // would be 3. The progress node still shows because the gloss is to come.
        Assert.Equal((2, true), (game.completionIndex, game.progression.Node.ActiveInHierarchy));
    }

    [Fact]
    public void RubbingTheLipsWithoutAToolSkipsNoStep()
    {
        using var app = At(Games.LipsClassic);
        var game = app.Find<LipArt_Manager>();
        new LipsClassicPlayer().Use(app, game.lazzerHandler);
        app.Wait(5);

        app.Drag(new Vector2(400, 840), new Vector2(680, 840));
        // The first drag starts on bare screen, this one on the brush while no lipstick is picked.
        // Neither may raise the index above the 1 that the laser earned.
        app.Drag(game.brushTool.ToScreen(), new(680, 840));
        Assert.Equal(1, game.completionIndex);
    }

    [Fact]
    public void TheStickLeansWithThePointerAndFallsBackWhenLetGo()
    {
        using var app = App.WithScene(stage => stage.Child("Stick").Add(new BoxCollider { Size = new(1) }).Node.Add<Rotate>());
        var stick = app.Find("Stick");

        app.Grab(stick);
        app.MoveTo(Camera.Main.WorldToScreen(new(2, 0)));
        Assert.Equal(20, stick.Rotation, 0.01f);
        app.Release();
        // DeltaAngle maps the angle to the half turn either side of zero, so a rotation stored as
        // 338.527 also reads as -21.473.
        Assert.Equal(-21.473f, MathX.DeltaAngle(0, stick.Rotation), 0.01f);
    }

    [Fact]
    public void AToolLeansAndHumsWhileHeldAndGoesBackWhenLetGo()
    {
        using var app = At(Games.LipsClassic);
        var laser = app.Find(LipArt_Manager.LaserName);
        var home = laser.Position;

        app.Grab(laser);
        app.MoveTo(new(720, 850), speed: 600);
        Assert.True(laser.Rotation > 5 && app.Sees("Beam"));
        Assert.Contains("lips/laser", Audio.Playing);

        app.Release();
        app.Wait(1);
        // The position has to match exactly, while rounding lets the last fraction of a degree of
        // the lean pass.
        Assert.Equal((home, 0, false), (laser.Position, MathF.Round(laser.Rotation), app.Sees("Beam")));
        Assert.DoesNotContain("lips/laser", Audio.Playing);
    }

    /// <summary>
    /// Opacity is read from the tip alone, so a hand under a hidden parent has to be ruled out
    /// separately.
    /// </summary>
    private static bool Seen(HintHand hand) => hand.Node.ActiveInHierarchy && hand.Tip.Opacity > 0.5f;
}
