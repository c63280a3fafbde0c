using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class HintHandTests : IDisposable
{
    private static readonly Vector2 Elsewhere = new(100, 1700);
    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheHandGoesAtAPressAndReturnsWhenTheStepStandsStillOrATryFails()
    {
        var hand = Scenes.Stage.HintHand().Tap(Scenes.Stage.Canvas("UI").Box("Button", new(0, 300)));
        app.Wait(0.5);
        Assert.True(Seen(hand));

        app.Tap(Elsewhere);
        app.Wait(4.8);
        Assert.False(Seen(hand));
        app.Wait(1);
        Assert.True(Seen(hand));

        hand.Progressed();
        app.Wait(5.5);
        Assert.False(Seen(hand));
        app.Wait(1);
        Assert.True(Seen(hand));

        app.Tap(Elsewhere);
        app.Wait(0.5);
        Assert.False(Seen(hand));
        hand.Missed();
        app.Wait(0.3);
        Assert.True(Seen(hand));

        // A press just before it was due keeps it away for a moment, not for good.
        hand.Progressed();
        app.Wait(5.8);
        app.Tap(Elsewhere);
        app.Wait(0.6);
        Assert.False(Seen(hand));
        app.Wait(0.8);
        Assert.True(Seen(hand));
    }

    [Fact]
    public void PressesThatMakeNoProgressDoNotKeepTheHandAway()
    {
        var hand = Scenes.Stage.HintHand().Drag(new Vector2(-1, 0), new Vector2(1, 0));
        var seen = 0;
        for (var press = 0; press < 10; press++)
        {
            app.Tap(Elsewhere);
            for (var frame = 0; frame < 90; frame++)
            {
                app.Step();
                seen += Seen(hand) ? 1 : 0;
            }
        }

        Assert.InRange(seen, 1, 300);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 170)]
    [InlineData(1000, 900)]
    [InlineData(1000, 170)]
    [InlineData(80, 1860)]
    public void TheWholeHandStaysOnTheFreePartOfTheScreen(float x, float y)
    {
        var free = new Rect(new Vector2(0, Kit.BannerHeight), new Vector2(Screen.Width, Screen.Height - Kit.BannerHeight));
        var hand = Scenes.Stage.HintHand().Drag(new Spot(null, Camera.Main.ScreenToWorld(Screen.Center)), Camera.Main.ScreenToWorld(new(x, y)));

        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            var glove = Rect.Between(hand.Glove.ToScreen(hand.Glove.Rect.Min), hand.Glove.ToScreen(hand.Glove.Rect.Max));
            Assert.True(free.Contains(glove.Min) && free.Contains(glove.Max), $"The hand is at {glove}.");
        }

        // Where there is room it keeps its usual side, below and right of the fingertip.
        var tapped = Scenes.Stage.HintHand().Tap(new Spot(null, Camera.Main.ScreenToWorld(Screen.Center)));
        app.Wait(0.2);
        Assert.True(tapped.Glove.ToScreen(tapped.Glove.Rect.Center).X > tapped.Tip.ToScreen().X);
        Assert.True(tapped.Glove.ToScreen(tapped.Glove.Rect.Center).Y < tapped.Tip.ToScreen().Y);
    }

    private static bool Seen(HintHand hand) => hand.Tip.Opacity > 0.5f;
}
