using LipArt;
using Quillory.Shell;
using static Quillory.Tests.Salon.SalonPlay;

namespace Quillory.Tests.Salon;

public class OldLipArtTests
{
    [Theory]
    [InlineData("zigzag", "Retry")]
    [InlineData("ruby", "Next")]
    public void ThreeToolsLeadToGlossyLipsWithNoAdAndNoStepEvent(string lipstick, string again)
    {
        using var app = At(Games.LipsClassic, newPlacement: true);
        var (game, player) = (app.Find<LipArt_Manager>(), new LipsClassicPlayer());
        app.Interruptions.Remove(Interruptions.SitThroughAd);
        player.PlayToTheEnd(app, lipstick, "crown");

        var portrait = Assert.Single(game.completionContainer.Children);
        Assert.Equal(1, LipArtTests.Likeness(portrait.Find("Gloss")!, $"lips-classic/lipsticks#{lipstick}-gloss"));
        Assert.Contains(Art.Get("lips-classic/charms#crown"), Pictures(portrait));
        Assert.False(game.progression.Node.ActiveInHierarchy);
        Assert.True(player.Scribbles.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.Scribbles));
        Assert.Contains("LipArtClassic_Complete", app.EventNames());
        Assert.Empty(app.Events(name: "MainGame"));

        app.Tap(again);
        app.Step(2);
        Assert.NotSame(game, app.Find<LipArt_Manager>());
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

        Assert.Equal((2, true), (game.completionIndex, game.progression.Node.ActiveInHierarchy));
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
        Assert.Equal((home, 0, false), (laser.Position, MathF.Round(laser.Rotation), app.Sees("Beam")));
        Assert.DoesNotContain("lips/laser", Audio.Playing);
    }
}
