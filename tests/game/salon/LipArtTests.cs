/*
 * Plays the lip salon and checks its painting, its rubbing tools, its hints and its portrait.
 * LipsPlayer does whole stretches of the game, and ScrubWithTheSponge only the first step, for
 * tests that look at a single tool soon after it. HintWatch records frame by frame what hints were
 * seen, and Likeness compares a painted picture with its design. Many tests depend on game time,
 * so the order of taps and waits is part of what they check.
 */
using NewLipArt;
using Quillory.Shell;
using static Quillory.Tests.Game.Salon.SalonPlay;

namespace Quillory.Tests.Game.Salon;

public class LipArtTests
{
    /// <summary>
    /// A point on the lips in screen pixels, for strokes that must hit them whatever tool is held.
    /// </summary>
    private static readonly Vector2 Mouth = new(540, 833);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TenStepsLeadToAPortraitWithOnlyTheLastLipstickAndTheCharm(bool newPlacement)
    {
        using var app = At(Games.Lips, newPlacement);
        var (game, player) = (app.Find<NewLipArt_Manager>(), new LipsPlayer());
        player.CareForTheLips(app);
        player.PaintLipstick(app, "cherry");

        // The Done button is still sliding in when the next lipstick is chosen.
        app.TapCell("Lipsticks", "mermaid");
        app.Wait(1.2);
        // Cherry was finished, but choosing mermaid starts the painting anew, so Done must not be
        // open until mermaid has been rubbed on.
        Assert.False(App.CanTap(game.lipStickComplete));
        // The lips are back to their cared-for look, with no cherry under the new colour. Likeness
        // rounds to one decimal, so 1 means that about 95% or more of the pixels match.
        Assert.Equal(1, Likeness(game.finalLips, "lips/care#soft"));
        player.Rub(app, game.Tool10);

        // The second tap must do nothing; if it counted, the charms would be passed over.
        app.DoubleTap(game.lipStickComplete);
        app.TapCell("Charms", "star");
        // The second charm replaces the first, and the two picks in a row may not leave more
        // particles than a single burst holds.
        app.TapCell("Charms", "flower");
        Assert.InRange(game.miniParticals.Count, 1, game.miniParticals.Burst);
        if (newPlacement)
        {
            app.Interruptions.Remove(Interruptions.SitThroughAd);
            // With the new placement the ad comes between the tick and the win panel, so it has to
            // be due before the button is tapped.
            app.WaitUntil("an ad to be due", () => AdsHelper.instance.play_ad_Test);
        }

        app.DoubleTap(game.tickButton);
        // The panel shows at once in the old placement and is held back by the ad in the new one.
        // SitThroughAd is then restored to get past it.
        Assert.Equal(!newPlacement, app.Sees("Win panel"));
        app.Interruptions.Add(Interruptions.SitThroughAd);
        app.WaitForWin();

        var portrait = Assert.Single(game.completionContainer.Children);
        Assert.Equal(1, Likeness(portrait.Find("Paint")!, "lips/lipsticks#mermaid"));
        Assert.Contains(Art.Get("lips/charms#flower"), Pictures(portrait));
        Assert.Equal(Screen.Center.X, portrait.Find("Paint")!.ToScreen().X, 0.5f);
        Assert.True(player.Scribbles.TrueForAll(seconds => seconds is >= 3 and <= 10), string.Join(" ", player.Scribbles));

        app.GoHome();
        // Activity10 stands once more after Activities(10) and before Complete, unlike in the hair
        // salon, where Complete follows directly.
        Assert.Equal(["Start", .. Activities(10), "Activity10", "Complete", "Home"], app.ReportedSteps("MainGame", "LipArt"));
    }

    [Fact]
    public void FoamGrowsLayerByLayerOnlyWhileTheSpongeRubsTheLips()
    {
        using var app = At(Games.Lips);
        var (game, sponge) = (app.Find<NewLipArt_Manager>(), app.Find<MobileDrag2D_MultiFade>(tool => tool.Enabled));
        // Where the sponge lies before it is used, which serves both to grab it and to rub it away
        // from the lips.
        var counter = App.Aim(sponge.Node);

        // First the bare finger rubs the lips, then the sponge rubs the counter. Neither may add
        // foam.
        Rub(from: Mouth, around: Mouth, frames: 30);
        Rub(from: counter, around: counter, frames: 30);
        Assert.Equal(0, game.progressBar.FillAmount);

        Rub(from: App.Aim(sponge.Node), around: Mouth, frames: 40);
        // The rubbing is split in two, so progress must carry over when the sponge is let go.
        // Together the strokes give one full layer and half of the second: 1.5 of 3 layers, or a
        // bar at 0.5.
        Rub(from: App.Aim(sponge.Node), around: Mouth, frames: 59);
        Assert.Equal([1, 0.5f, 0], sponge.fadeSprites.Select(foam => MathF.Round(foam.Alpha, 1)));
        Assert.Equal(0.5f, game.progressBar.FillAmount, 0.02f);

        // Let go outside the window, the sponge is dropped all the same.
        app.Drag(App.Aim(sponge.Node), new(-300, 10));
        Assert.False(sponge.BubbleParticals!.Active);
        // The sponge has to stay where a child can reach it: inside the camera's view and above
        // the banner.
        Assert.True(Camera.Main.View.Contains(sponge.Node.Position) && sponge.Node.ToScreen().Y > Kit.BannerHeight);

        // The first point decides what is grabbed. The rest jump between two spots 20 pixels
        // apart, fast enough that the number of points, and not the distance, sets how long the
        // rubbing lasts.
        void Rub(Vector2 from, Vector2 around, int frames) =>
            app.DragThrough([from, .. Enumerable.Range(0, frames).Select(i => around + new Vector2(i % 2 * 20, 0))], speed: 100_000);
    }

    [Fact]
    public void LeavingWhileAToolIsOnItsWayOutAndComingBackStartsACleanGame()
    {
        using var app = At(Games.Lips);
        new LipsPlayer().CareForTheLips(app);
        // Leaves right after the care steps, while the last tool is still moving out, so its
        // pending steps may not reach into the next game.
        app.GoHome();
        app.Open(Games.Lips);
        Assert.True(app.Sees("Smudges"));
        Assert.DoesNotContain(Audio.Playing, sound => sound.StartsWith("lips/", StringComparison.Ordinal));

        new LipsPlayer().CareForTheLips(app);
        // The second round must report the same nine activities as the first, with nothing
        // skipped, doubled or completed.
        Assert.Equal(["Start", .. Activities(9), "Home", "Start", .. Activities(9)], app.ReportedSteps("MainGame", "LipArt"));
    }

    [Fact]
    public void RubbingTheMiddleOfTheLipsAsTheHandShowsFinishesTheScrub()
    {
        using var app = At(Games.Lips);
        var (game, player) = (app.Find<NewLipArt_Manager>(), new LipsPlayer());
        ScrubWithTheSponge(app);
        player.Rub(app, game.Tool2);
        // The step may hold several Paint components; the one in use is enabled along with its
        // drag.
        var scrub = app.Find<NewLipArt.Paint>(paint => paint.Node.IsInside(game.Tool3) && paint.Enabled && paint.PenDrager!.Enabled);
        var tool = scrub.PenDrager!.Node;

        // Where a child rubs: well inside the lips' outline, never along it.
        var lips = SalonGestures.OnScreen(scrub.Node.Require<SpriteRenderer>());
        // Leaves out 15% at the left and right and 20% at the top and bottom, so the rubbing
        // covers only the inner 70% by 60%.
        var middle = Rect.Between(lips.PointAt(new(0.15f, 0.2f)), lips.PointAt(new(0.85f, 0.8f)));
        // Scribble moves the tool's node, but the pen does the scrubbing. With the pen at (500,
        // 800) and the tool at (520, 860), the area shifts by (20, 60) to bring the pen over the
        // middle.
        var held = middle with { Min = middle.Min + tool.ToScreen() - scrub.pen!.ToScreen() };
        // Scribble returns the seconds it took: the step must neither end at a touch nor drag on
        // past 8.
        Assert.InRange(app.Scribble(tool, () => held, () => scrub.completeTask), 3, 8);
    }

    [Fact]
    public void TheDropperWaitsInTheBottleBetweenTheLipsAndBothTapsAreOnTheBottle()
    {
        using var app = At(Games.Lips);
        var (game, player) = (app.Find<NewLipArt_Manager>(), new LipsPlayer());
        ScrubWithTheSponge(app);
        foreach (var step in new[] { game.Tool2, game.Tool3, game.Tool4 })
        {
            player.Rub(app, step);
        }

        app.Tap(app.Find("Steamer spot"));
        player.Rub(app, game.Tool6);
        var (bottle, dropper) = (app.Find("Bottle spot"), app.Find("Serum/Dropper"));
        var inTheBottle = dropper.LocalPosition;
        app.Tap(bottle);
        var again = app.Find("Dropper spot");
        app.Wait(0.2);
        // The first tap must leave the dropper in its bottle, and the second spot must lie exactly
        // where the first did, so the child taps the same place twice.
        Assert.Equal((inTheBottle, App.Aim(bottle)), (dropper.LocalPosition, App.Aim(again)));

        app.Tap(again);
        app.WaitUntil("the mask", () => game.Tool8.ActiveInHierarchy);
        // By the time the mask comes, the nourished lips must have faded in fully, not been cut
        // off on the way.
        Assert.Equal(1, game.Tool7.Find("Nourished lips")!.Require<SpriteRenderer>().Alpha);
    }

    /// <summary>
    /// The sponge's tutorial is shown once, as the sponge is offered, and any touch puts it away for good, whatever it
    /// touches. While a finger is down, neither it nor any hand shows.
    /// </summary>
    [Fact]
    public void TheTutorialShowsOnceAndNoHintShowsInAFrameInWhichTheScreenIsTouched()
    {
        using var app = At(Games.Lips);
        var game = app.Find<NewLipArt_Manager>();
        // The watch is added before the sponge is offered, so that it sees the tutorial's first
        // appearance.
        var watch = Scenes.Stage.Add(new HintWatch { Tutorial = game.tutorial });
        Assert.False(game.tutorial.ActiveInHierarchy);
        app.WaitUntil("the sponge", () => app.All<MobileDrag2D_MultiFade>().Any(sponge => sponge.Enabled));
        Assert.True(game.tutorial.ActiveInHierarchy);

        // A touch that grabs nothing, and a long pause after it.
        app.Hold(new(160, 1500), 0.5);
        // One second longer than the stall after which a hand returns, so a tutorial tied to that
        // timer would be back by now.
        app.Wait(HintHand.StallSeconds + 1);
        Assert.False(game.tutorial.ActiveInHierarchy);

        var player = new LipsPlayer();
        player.CareForTheLips(app);
        player.PaintLipstick(app, "cherry");
        Assert.Equal((1, 0), (watch.Shown, watch.HeldFrames.Count(frame => frame.Seen)));
        // Guards the check above, which would pass without meaning if hardly any frame had been
        // played with a finger down.
        Assert.True(watch.HeldFrames.Count > 600, $"Only {watch.HeldFrames.Count} frames were played with a finger down.");
    }

    [Fact]
    public void TheRinseHandComesBackAfterAMissAndWhileTheChildDawdles()
    {
        using var app = At(Games.Lips);
        var game = app.Find<NewLipArt_Manager>();
        ScrubWithTheSponge(app);
        var rinse = app.Find<NewLipArt.Paint>(paint => paint.Node.IsInside(game.Tool2) && paint.Enabled && paint.PenDrager!.Enabled);
        var (hand, shower) = (game.toolHint, rinse.PenDrager!.Node);
        app.Wait(0.5);
        Assert.True(Seen(hand));

        // Held away from the lips, the shower washes nothing off.
        app.Grab(shower);
        app.MoveTo(new(900, 1300));
        Assert.False(Seen(hand));
        app.Release();
        app.Wait(0.5);
        Assert.True(Seen(hand));

        var seconds = 0.0;
        // The end condition counts its own calls at 1/60 s apiece, so the rubbing stops after
        // about 150 of them, or 2.5 s, with the rinse only partly done.
        app.Scribble(shower, () => SalonGestures.OnScreen(rinse.Node.Require<SpriteRenderer>()), () => (seconds += 1 / 60.0) > 2.5);
        Assert.InRange(game.progressBar.FillAmount, 0.1f, 0.9f);
        // The stall is timed from the last rubbing: the hand is still away a second before it runs
        // out and is seen half a second after.
        app.Wait(HintHand.StallSeconds - 1);
        Assert.False(Seen(hand));
        app.Wait(1.5);
        Assert.True(Seen(hand));
    }

    /// <summary>
    /// An active hand may still be fading, so it counts as seen only above half opacity.
    /// </summary>
    private static bool Seen(HintHand hand) => hand.Node.ActiveInHierarchy && hand.Tip.Opacity > 0.5f;

    /// <summary>
    /// Rubs over the area of the first foam layer until the sponge switches itself off, which marks
    /// the end of the step.
    /// </summary>
    private static void ScrubWithTheSponge(App app)
    {
        var sponge = app.Find<MobileDrag2D_MultiFade>(tool => tool.Enabled);
        app.Scribble(sponge.Node, () => SalonGestures.OnScreen(sponge.fadeSprites[0]), () => !sponge.Enabled);
    }

    // The offline panel stops time, but not the call that switches the tray's entrance off.
    [Theory]
    [InlineData(0)]
    [InlineData(1.7)]
    public void TheLipsticksCanBeChosenWhenTimeStoodStillOnTheirWayIn(double stoppedAfter)
    {
        using var app = At(Games.Lips);
        var player = new LipsPlayer();
        player.CareForTheLips(app);
        app.Wait(stoppedAfter);
        // Game time stands still for five seconds while the app goes on, so steps that do not
        // follow the time scale run ahead of the tray's slide.
        Time.Scale = 0;
        app.Wait(5);
        Time.Scale = 1;

        // This is the check itself: a tray frozen out of place would keep the player from choosing
        // and painting.
        player.PaintLipstick(app, "cherry");
    }

    /// <summary>What the frames show of the tutorial and the hands, once each has been drawn.</summary>
    private sealed class HintWatch : Component
    {
        /// <summary>
        /// Whether the tutorial was in view a frame earlier, so that only a change from hidden to
        /// shown is counted.
        /// </summary>
        private bool wasShown;

        public required Node Tutorial { get; init; }

        /// <summary>How often the tutorial came into view.</summary>
        public int Shown { get; private set; }

        /// <summary>The frames played with a finger down, and whether any hint was seen in them.</summary>
        public List<(int Frame, bool Seen)> HeldFrames { get; } = [];

        protected override void OnStart() => Run(Watch());

        private Steps Watch()
        {
            while (true)
            {
                // Reads the state at the end of the frame, when hints put away by a touch in that
                // frame are already gone.
                yield return Wait.EndOfFrame;
                // The tutorial may have been destroyed while the watch runs on; that counts as not
                // shown.
                var shown = Tutorial.Alive()?.ActiveInHierarchy == true;
                Shown += shown && !wasShown ? 1 : 0;
                wasShown = shown;
                if (Input.Held)
                {
                    // Stricter than Seen: a hand with any opacity left counts, so fading out
                    // slowly under a finger would fail the test.
                    HeldFrames.Add((Time.Frame, shown || Scenes.FindAll<HintHand>().Exists(hand => hand.Tip.Opacity > 0)));
                }
            }
        }
    }

    /// <summary>The share of a design's opaque pixels that a painted picture shows, near enough.</summary>
    internal static double Likeness(Node painted, Sprite design) => Math.Round(
        painted.Require<SpriteRenderer>().Sprite!.ToTexture().Pixels.Zip(design.ToTexture().Pixels)
            .Where(pair => pair.Second.A == 255)
            .Average(pair => IsNear(pair.First, pair.Second) ? 1 : 0),
        1);

    /// <summary>
    /// Compares colours by their distance in RGB and ignores alpha. A difference of 10 in each
    /// channel gives about 17 and is near; 20 in each gives about 35 and is not.
    /// </summary>
    internal static bool IsNear(Color32 a, Color32 b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 30;
}
