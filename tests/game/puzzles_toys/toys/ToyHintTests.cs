/*
 * Checks when the hint hand of the spinner, the pop-it and the switch board shows, and that
 * copying what it does works. Try makes one attempt at a toy that either works or does nothing,
 * and Stroke watches the hand through one full stroke and returns where it began and ended. Both
 * step the app as they go, so game time passes inside them.
 */
using Quillory.Shell;
using Bubble = PopItGame.PopItGame;
using Switch = switchOnOff.switchOnOff;
using Quillory.Tests.Game.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class ToyHintTests
{
    private static readonly Vector2 SpinnerTop = new(540, 1260);

    [Theory]
    [InlineData("spinner")]
    [InlineData("popit")]
    [InlineData("switches")]
    public void The_hand_goes_with_a_try_that_works_and_comes_back_after_each_that_does_nothing(string toy)
    {
        using var app = Launch.At(toy);
        app.WaitForHint(timeout: 5);

        Try(app, toy, works: false);
        app.WaitForHint(timeout: 0.3);
        Try(app, toy, works: true);
        // Eight idle seconds after a success must not bring the hand back; only the next failed
        // try does.
        app.Wait(8);
        Assert.Null(app.ShownHint());

        Try(app, toy, works: false);
        app.WaitForHint(timeout: 0.3);
    }

    [Fact]
    public void The_spinners_hand_waits_until_the_spin_stops()
    {
        using var app = Launch.At("spinner");
        app.WaitForHint(timeout: 5);
        var spinner = app.Find<FidgetSpinnerSimple2D>();
        app.Drag(SpinnerTop, SpinnerTop + new Vector2(240, 0));
        app.Wait(0.3);
        // Goes frame by frame to the exact end of the spin, so even a hand that showed for a
        // single frame is caught.
        for (var frame = 0; spinner.spinSpeed != 0; frame++)
        {
            Assert.Null(app.ShownHint());
            // A tap beside the toy normally recalls the hand at once; here, in mid-spin, it must
            // not.
            if (frame == 60)
            {
                app.Tap(new Vector2(40, 1100));
            }

            app.Step();
        }
    }

    [Fact]
    public void The_pop_its_hand_strokes_a_row_that_still_has_bubbles_to_pop()
    {
        using var app = Launch.At("popit");
        var bubbles = app.All<Bubble>();
        // Only the start is needed: its height on screen tells which row the hand strokes.
        var (from, _) = Stroke(app, app.WaitForHint(timeout: 5));

        // The row that the hand showed first is popped by other means.
        var row = bubbles.MinBy(bubble => Math.Abs(App.Aim(bubble.Node).Y - from.Y))!.Node.Position.Y;
        // Bubbles within 0.3 of that height make up the row, put in order from left to right so
        // that the drag crosses them in one sweep.
        var inRow = bubbles.Where(bubble => Math.Abs(bubble.Node.Position.Y - row) < 0.3f).OrderBy(bubble => bubble.Node.Position.X).ToList();
        app.DragThrough(inRow.Select(bubble => App.Aim(bubble.Node)), App.HandSpeed / 3);
        Assert.True(inRow.TrueForAll(bubble => bubble.myStatus));

        app.Tap(new Vector2(40, 1100));
        var (start, end) = Stroke(app, app.WaitForHint(timeout: 1));
        var popped = bubbles.Count(bubble => bubble.myStatus);
        // Copies the second stroke at a third of the hand's speed. If the hand still showed the
        // emptied row, the number popped would not rise.
        app.Drag(start, end, App.HandSpeed / 3);
        Assert.True(bubbles.Count(bubble => bubble.myStatus) > popped, $"Copying the stroke from {start} to {end} popped nothing.");
    }

    [Fact]
    public void The_switch_boards_hand_leaves_its_rocker_in_view_and_a_tap_where_it_points_flips_it()
    {
        using var app = Launch.At("switches");
        var hand = app.WaitForHint(timeout: 5);
        var rocker = app.Find("Pink rocker");
        Assert.InRange(app.MostHidden(hand, () => Spot.Covering(rocker).Bounds), 0, 0.3f);

        var (at, _) = Stroke(app, hand);
        // The found node may be only a part of the lever, so its parents are searched first and
        // the node itself after them.
        var lever = rocker.GetInParents<Switch>() ?? rocker.Require<Switch>();
        app.Tap(at);
        Assert.True(lever.myStatus);
    }

    private static (Vector2 From, Vector2 To) Stroke(App app, HintHand hand)
    {
        // The glove rests at local zero while it touches. Waiting for a lift and then for the next
        // touch avoids joining a stroke halfway, which would give a false start.
        app.WaitUntil("the hand to lift", () => hand.Glove.LocalPosition != Vector2.Zero);
        app.WaitUntil("the stroke to start", () => hand.Glove.LocalPosition == Vector2.Zero);
        var (from, to) = (hand.Tip.ToScreen(), hand.Tip.ToScreen());
        // The tip is read before each step, so the last value kept is from a frame in which the
        // glove was still down.
        for (; hand.Glove.LocalPosition == Vector2.Zero; app.Step())
        {
            to = hand.Tip.ToScreen();
        }

        return (from, to);
    }

    private static void Try(App app, string toy, bool works)
    {
        switch (toy, works)
        {
            case ("spinner", _):
                var spinner = app.Find<FidgetSpinnerSimple2D>();
                // An earlier spin has to end first, or a speed other than 0 would say nothing
                // about this swipe.
                app.WaitUntil("the spinner to stop", () => spinner.spinSpeed == 0, timeout: 20);
                // Both swipes take the same path and differ only in speed: at 200 it is too slow
                // to turn the spinner.
                app.Drag(SpinnerTop, SpinnerTop + new Vector2(240, 0), speed: works ? App.HandSpeed : 200);
                Assert.Equal(works, spinner.spinSpeed != 0);
                break;
            case ("popit", true):
                // Picks a bubble that is still up, since a tap on a popped one does nothing.
                app.Tap(app.Find<Bubble>(bubble => !bubble.myStatus));
                break;
            case ("switches", true):
                app.Tap("Pink rocker");
                break;
            default:
                app.Tap(new Vector2(40, 1100));
                break;
        }
    }
}
