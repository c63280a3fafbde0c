/*
 * Pins down when the hint hand shows and where it may stand. It comes at once for a new gesture,
 * leaves at a press, and returns about six seconds after the last progress, or sooner after a
 * failed try. A held finger, a busy game or an open panel above it holds it back until that is
 * over. The later tests step frame by frame and check that the glove stays on the free part of the
 * screen. Each case has its own app, closed by Dispose.
 */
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
        // The hand must still be away 4.8 seconds after the press and be back by 5.8.
        app.Wait(4.8);
        Assert.False(Seen(hand));
        app.Wait(1);
        Assert.True(Seen(hand));

        hand.Progressed();
        // Progress starts the full wait again: nothing at 5.5 seconds, the hand by 6.5.
        app.Wait(5.5);
        Assert.False(Seen(hand));
        app.Wait(1);
        Assert.True(Seen(hand));

        app.Tap(Elsewhere);
        app.Wait(0.5);
        Assert.False(Seen(hand));
        // A failed try cuts the wait short, and 0.3 seconds is enough for the hand to fade in.
        hand.Missed();
        app.Wait(0.3);
        Assert.True(Seen(hand));

        // A press just before it was due keeps it away for a moment, not for good.
        hand.Progressed();
        app.Wait(5.8);
        app.Tap(Elsewhere);
        // That makes 6.4 seconds since the progress, when it would otherwise be about due. By 7.2
        // it must have come.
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
            // Ninety frames are 1.5 seconds, so ten rounds last fifteen, well past a stall, though
            // no pause between presses is that long.
            for (var frame = 0; frame < 90; frame++)
            {
                app.Step();
                seen += Seen(hand) ? 1 : 0;
            }
        }

        // Of 900 frames the hand must show in at least one, so the presses did not restart the
        // wait, and in at most a third, so each still sent it away.
        Assert.InRange(seen, 1, 300);
    }

    [Fact]
    public void AHeldPressKeepsTheHandAwayAndItsReleaseStartsTheWaitForItsReturn()
    {
        var hand = Scenes.Stage.HintHand().Tap(Scenes.Stage.Canvas("UI").Box("Button", new(0, 300)));
        app.Wait(0.5);
        Assert.True(Seen(hand));

        // Held for longer than a stall: nothing shows under the finger, and the wait starts when it lifts.
        app.Press(Elsewhere);
        // Gives the hand time to fade before each frame is checked.
        app.Wait(0.25);
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            app.Step();
            Assert.False(Seen(hand), $"The hand showed {frame / 60f:0.00} s into the hold.");
        }

        app.Release();
        // The release starts a short wait, not a full stall: nothing after 0.7 seconds, the hand
        // by 1.5.
        app.Wait(0.7);
        Assert.False(Seen(hand));
        app.Wait(0.8);
        Assert.True(Seen(hand));

        // A new gesture and a failed try while the finger is down show once it lifts, not before.
        app.Press(Elsewhere);
        app.Wait(1);
        hand.Tap(Scenes.Stage.Canvas("Other UI").Box("Other button", new(0, -300)));
        app.Wait(1);
        hand.Missed();
        app.Wait(1);
        Assert.False(Seen(hand));
        app.Release();
        // After a plain release 0.7 seconds was too soon. Here the failed try is already owed, so
        // the hand comes at once.
        app.Wait(0.3);
        Assert.True(Seen(hand));
    }

    [Fact]
    public void WhileTheGameIsBusyTheHandWaitsAndItComesWhenTheGameIsDone()
    {
        var busy = true;
        // The lambda captures the variable, so clearing busy below changes the answer the hand
        // gets.
        var hand = Scenes.Stage.HintHand().Tap(Scenes.Stage.Canvas("UI").Box("Button", new(0, 300))).WaitingWhile(() => busy);
        app.Tap(Elsewhere);
        // A failed try would normally bring the hand at once, so its absence shows that being busy
        // outranks it.
        hand.Missed();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            app.Step();
            Assert.False(Seen(hand));
        }

        busy = false;
        app.Wait(0.4);
        Assert.True(Seen(hand));
    }

    [Fact]
    public void AnOpenPanelKeepsTheHandsBelowItAwayButNotItsOwn()
    {
        var below = Scenes.Stage.HintHand().Tap(Scenes.Stage.Canvas("UI").Box("Button", new(0, 300)));
        var dialog = Scenes.Stage.Canvas("Dialogs", 50).Dialog("Shop", "Shop", new(800, 800), Palette.Orange);
        // This hand hangs under the dialog's card, which is what sets it apart from the one below
        // the panel.
        var own = dialog.Card.HintHand().Tap(dialog.Card.Box("Buy", new(0, 100)));
        app.Wait(0.5);
        Assert.True(Seen(below));

        dialog.Root.Show();
        app.Wait(0.3);
        // Eight seconds outlasts a stall, so the hand falls due while the panel is open and still
        // must not show.
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            app.Step();
            Assert.False(Seen(below), $"The hand showed under the panel {frame / 60f:0.00} s after it opened.");
        }

        Assert.True(Seen(own));

        // Once the panel is gone, the hand that was due below it comes back.
        dialog.Root.Hide();
        app.Wait(0.5);
        Assert.True(Seen(below));
    }

    [Fact]
    public void ADialogOpenedOverAnotherSendsAwayTheHandOfTheOneBelow()
    {
        var lower = Scenes.Stage.Canvas("Dialogs", 50).Dialog("Shop", "Shop", new(800, 800), Palette.Orange);
        // Its canvas has order 60 against 50, which puts it over the first dialog.
        var upper = Scenes.Stage.Canvas("Dialogs over", 60).Dialog("Sure", "Sure?", new(600, 500), Palette.Blue);
        var hand = lower.Card.HintHand().Tap(lower.Card.Box("Buy", new(0, 100)));
        lower.Root.Show();
        app.Wait(0.5);
        Assert.True(Seen(hand));

        upper.Root.Show();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            app.Step();
            // The first sixteen frames, about a quarter of a second, are left for the hand to fade
            // out.
            Assert.False(Seen(hand) && frame > 15, $"The lower dialog's hand showed under the upper one {frame / 60f:0.00} s after it opened.");
        }

        upper.Root.Hide();
        app.Wait(0.5);
        Assert.True(Seen(hand));
    }

    /// <summary>
    /// Targets of every shape, in the middle, at the edges and just above the banner; the last reaches so near to both
    /// the banner and the top edge that the glove has room beside it on neither side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 80, 80)]
    [InlineData(540, 960, 600, 120)]
    [InlineData(540, 700, 60, 420)]
    [InlineData(990, 1800, 140, 140)]
    [InlineData(70, 960, 120, 200)]
    [InlineData(540, 330, 300, 160)]
    [InlineData(1000, 330, 120, 120)]
    [InlineData(540, 995, 300, 1530)]
    public void TheFingertipTouchesWhatItPointsAtAndTheGloveLeavesItInView(float x, float y, float width, float height)
    {
        // The free part starts at the top of the banner and reaches the top edge of the screen.
        var free = new Rect(new Vector2(0, Kit.BannerHeight), new Vector2(Screen.Width, Screen.Height - Kit.BannerHeight));
        // Boxes are placed from the canvas centre, so the screen point is shifted by it.
        var box = Scenes.Stage.Canvas("UI").Box("Target", new Vector2(x, y) - Screen.Center, new(width, height));
        var target = Spot.Covering(box);
        // The array makes both hands before the loop starts, so they share the screen until the
        // first is destroyed.
        foreach (var hand in new[] { Scenes.Stage.HintHand().Tap(target), Scenes.Stage.HintHand().Scribble(target, width: 120) })
        {
            // Keeps the smallest distance between fingertip and target. If the hand never became
            // visible it would stay at the maximum and fail the check after the loop.
            var (nearest, bounds) = (float.MaxValue, target.Bounds);
            for (var frame = 0; frame < 200; frame++)
            {
                app.Step();
                var glove = hand.Glove();
                // A hand this faint hides nothing worth measuring, so its frames are skipped.
                if (hand.Tip.Opacity < 0.2f)
                {
                    continue;
                }

                // The finger that touches may come over it, and the hand behind it over a strip along its edge.
                var tip = hand.Tip.ToScreen();
                // Cuts the glove at the height of the fingertip and keeps the side with its
                // centre. A glove from 700 to 1000 with the tip at 980 counts from 700 to 980.
                var body = glove.Center.Y < tip.Y ? Rect.Between(glove.Min, new(glove.Max.X, tip.Y)) : Rect.Between(new(glove.Min.X, tip.Y), glove.Max);
                var covered = body.Intersect(bounds);
                // The share of the target's own area that lies under the hand, zero where they do
                // not meet. A target of 80 by 80 may lose 1920 of its 6400 square pixels.
                var hidden = covered.IsEmpty ? 0 : covered.Width * covered.Height / (bounds.Width * bounds.Height);
                Assert.True(hidden <= 0.3f, $"The glove at {glove} covers {hidden:P0} of {bounds}, the tip at {tip}, frame {frame}, dwell {hand.Node.Name}.");
                Assert.True(free.Contains(glove.Min) && free.Contains(glove.Max), $"The hand is at {glove}.");
                // Clamp gives the point of the target nearest to the tip, so the distance is zero
                // once the tip is inside.
                nearest = Math.Min(nearest, Vector2.Distance(bounds.Clamp(hand.Tip.ToScreen()), hand.Tip.ToScreen()));
            }

            Assert.Equal(0, nearest);
            hand.Node.Destroy();
        }
    }

    /// <summary>
    /// The places are the middle, the strip just above the banner, the right edge, the lower right
    /// and the upper left corner.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 170)]
    [InlineData(1000, 900)]
    [InlineData(1000, 170)]
    [InlineData(80, 1860)]
    public void TheWholeHandStaysOnTheFreePartOfTheScreen(float x, float y)
    {
        var free = new Rect(new Vector2(0, Kit.BannerHeight), new Vector2(Screen.Width, Screen.Height - Kit.BannerHeight));
        // Dragging from the centre takes the hand across the screen, so the frames on the way are
        // checked as well as the end.
        var hand = Scenes.Stage.HintHand().Drag(new Spot(null, Camera.Main.ScreenToWorld(Screen.Center)), Camera.Main.ScreenToWorld(new(x, y)));

        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            // Both corners are converted to the screen, and Between sorts out which is lower if
            // the glove is turned over. Faint frames count here too.
            var glove = Rect.Between(hand.Glove.ToScreen(hand.Glove.Rect.Min), hand.Glove.ToScreen(hand.Glove.Rect.Max));
            Assert.True(free.Contains(glove.Min) && free.Contains(glove.Max), $"The hand is at {glove}.");
        }

        // Where there is room it keeps its usual side, below and right of the fingertip.
        var tapped = Scenes.Stage.HintHand().Tap(new Spot(null, Camera.Main.ScreenToWorld(Screen.Center)));
        app.Wait(0.2);
        Assert.True(tapped.Glove.ToScreen(tapped.Glove.Rect.Center).X > tapped.Tip.ToScreen().X);
        Assert.True(tapped.Glove.ToScreen(tapped.Glove.Rect.Center).Y < tapped.Tip.ToScreen().Y);
    }

    /// <summary>
    /// A hand at half opacity or less counts as gone, so checks right after a change have to allow
    /// for its fade.
    /// </summary>
    private static bool Seen(HintHand hand) => hand.Tip.Opacity > 0.5f;
}
