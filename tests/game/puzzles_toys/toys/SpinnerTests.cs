/*
 * Swipes the fidget spinner and checks its speed, its direction on screen, and the sound and label
 * that follow the speed. The tests write spinSpeed directly where they need a known start, and use
 * drags where the gesture itself is in question. A positive speed is a clockwise turn, shown as ↻,
 * and a negative one turns the other way.
 */
using Quillory.Shell;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class SpinnerTests
{
    [Fact]
    public void A_swipe_acts_once_by_its_length_and_direction()
    {
        using var app = Launch.At(Games.Spinner);
        var spinner = app.Find<FidgetSpinnerSimple2D>();
        // Without damping the speed after a swipe stays put, so it can be compared with an exact
        // number.
        spinner.dampingPerSec = 0;
        app.Wait(5);
        // A swipe of 120 adds 180, or 1.5 a pixel. A swipe of 480 would make 720 but gives 540,
        // and 900 plus 540 stops at 1080. Swipes that are too short, too slow or begun in the
        // wrong place leave the speed at 0.
        Vector2 top = new(540, 1260), onTray = new(540, 185);
        (string What, bool Turning, float Before, Vector2 From, Vector2 Swipe, float Speed, float After)[] cases =
        [
            ("ordinary", true, 0, top, new(120, 0), 1800, 180),
            ("long", true, 0, top, new(-480, 0), 1800, -540),
            ("against the spin", true, 600, top, new(-120, 0), 1800, 180),
            ("past the limit", true, 900, top, new(360, 0), 1800, 1080),
            ("too short", true, 0, top, new(29, 0), 1800, 0),
            ("too slow", true, 0, top, new(120, 0), 150, 0),
            ("from the centre", true, 0, Screen.Center + new Vector2(0, 9), new(120, 0), 1800, 0),
            ("from the picker", true, 0, onTray, new(100, 400), 1800, 0),
            ("straight across", false, 0, top, new(120, 0), 1800, 180),
            ("straight down", false, 500, top, new(0, -120), 1800, 150),
        ];
        foreach (var (what, turning, before, from, swipe, speed, after) in cases)
        {
            (spinner.useTorqueSwipe, spinner.spinSpeed) = (turning, before);
            app.Drag(from, from + swipe, speed);
            // The case's name stands on both sides so that a failed comparison tells which swipe
            // it was.
            Assert.Equal((what, after), (what, MathF.Round(spinner.spinSpeed)));
        }
    }

    [Theory]
    [InlineData(1, "↻")]
    [InlineData(-1, "↺")]
    public void It_turns_on_screen_the_way_of_the_swipe_and_of_the_symbol(int rightwards, string symbol)
    {
        using var app = Launch.At(Games.Spinner);
        var spinner = app.Find<FidgetSpinnerSimple2D>();
        app.Wait(5);
        app.Drag(new Vector2(540, 1260), new Vector2(540 + (rightwards * 120), 1260));

        // Remembers the point of the spinner that is at the top now. After three frames it has
        // moved only a little, so the sign of its X gives the direction of the turn.
        var topOfRim = spinner.Node.ToLocal(Vector2.UnitY);
        app.Step(3);
        Assert.Equal(rightwards, Math.Sign(spinner.Node.ToWorld(topOfRim).X));
        Assert.EndsWith(symbol, spinner.rpmText!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void It_runs_down_with_its_whirr_and_label_and_holds_still_during_a_pause()
    {
        using var app = Launch.At(Games.Spinner);
        var spinner = app.Find<FidgetSpinnerSimple2D>();
        var (whirr, label) = (spinner.spinAudio!, spinner.rpmText!);
        app.Wait(5);
        spinner.spinSpeed = -1080;
        // The speed drops by about 100 a second: from 1080 to 540 after 5.4 s, which at 6 degrees
        // a second per RPM is 90 RPM. It reaches 0 after some 10.8 s, between the two checks
        // below.
        app.Wait(5.4);
        Assert.Equal(1.4f, whirr.Pitch, 0.01f);
        Assert.Equal(0.55f, whirr.Volume, 0.01f);
        Assert.Matches("^9[0-2] RPM ↺$", label.Value);
        app.Wait(5.3);
        Assert.True(spinner.spinSpeed < 0 && whirr.IsPlaying);
        app.Wait(0.15);
        Assert.Equal((0, false), (spinner.spinSpeed, whirr.IsPlaying));

        SpinnerPlayer.Flick(app, 360);
        app.Tap("Pause");
        var held = (spinner.spinSpeed, spinner.Node.Rotation, label.Value, whirr.Pitch);
        SpinnerPlayer.Flick(app, 360);
        app.Wait(1);
        Assert.Equal(held, (spinner.spinSpeed, spinner.Node.Rotation, label.Value, whirr.Pitch));

        app.Tap("Resume");
        // Resuming lets a few frames pass, so a small loss is allowed, but the time spent paused
        // must not be taken off.
        Assert.InRange(spinner.spinSpeed, held.spinSpeed - 10, held.spinSpeed);
        app.Press(App.Aim(app.Find("star")));
        // The finger is lifted without stepping further, to catch the short moment in which the
        // new skin stands still. One frame later it spins by itself.
        app.Runtime.Input.Release(app.Pointer);
        app.WaitUntil("the new skin to stop it", () => label.Value == "0 RPM", timeout: 0.2);
        Assert.Equal((0, false), (spinner.spinSpeed, whirr.IsPlaying));
        app.Step();
        Assert.Matches("^[1-9][0-9] RPM ↻$", label.Value);

        app.Tap("classic");
        Assert.Equal(spinner.SpinnerSprite[0], spinner.Node.Require<SpriteRenderer>().Sprite);
    }
}
