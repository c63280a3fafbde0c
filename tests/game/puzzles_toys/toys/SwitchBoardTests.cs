/*
 * Works the levers of the switch board and reads their state from the picture they show and from
 * myStatus. Levers whose node name ends in "button" are on only while held; the others change when
 * the finger lifts and stay so. The second test covers the lamp's effect on the room and the
 * pause.
 */
using Quillory.Shell;
using Switch = switchOnOff.switchOnOff;

namespace Quillory.Tests.Game.PuzzlesToys.Toys;

public sealed class SwitchBoardTests
{
    [Fact]
    public void Push_buttons_are_on_while_held_and_the_others_stay_as_they_are_put()
    {
        using var app = Launch.At(Games.SwitchBoard);
        app.Wait(5);
        foreach (var lever in app.All<Switch>())
        {
            var springsBack = lever.Node.Name.EndsWith("button", StringComparison.Ordinal);
            app.Press(App.Aim(lever.Node));
            app.Wait(0.3);
            // Before the release, only a push button has changed; another lever still shows Off,
            // as it flips on letting go.
            Assert.Equal(springsBack ? lever.on : lever.Off, lever.myImage.Sprite);

            // A push button comes up wherever the pointer lets go.
            app.MoveTo(springsBack ? Screen.Center : app.Pointer);
            app.Release();
            Assert.Equal(springsBack ? lever.Off : lever.on, lever.myImage.Sprite);
        }

        string[] kinds = ["rocker", "toggle", "push", "cord", "slider", "knob"];
        Assert.All(kinds, kind => Assert.Contains($"switches/{kind}", Audio.Played));
    }

    [Fact]
    public void The_lamp_cord_dims_the_room_and_nothing_flips_during_a_pause()
    {
        using var app = Launch.At(Games.SwitchBoard);
        app.Wait(2);
        var wall = new Vector2(20, 1000);
        var day = app.ColorAt(wall);
        app.Tap("Lamp cord");
        Assert.True(app.ColorAt(wall).R < day.R - 80);
        app.Tap("Lamp cord");
        // The second tap must restore the exact colour, and it also leaves the cord off, which the
        // check of all levers below relies on.
        Assert.Equal(day, app.ColorAt(wall));

        app.Tap("Pause");
        app.Hold(App.Aim(app.Find("Frog button")), 0.2);
        // Calls the switch directly, past whatever blocks the pointer, so the switch itself must
        // refuse to flip during a pause.
        app.Find("Pink rocker").Require<Switch>().SwitchOnOff();
        Assert.DoesNotContain(app.All<Switch>(), lever => lever.myStatus);
        Assert.DoesNotContain("switches/push", Audio.Played);

        app.GoHome();
        // Leaving from the pause must still report the tap on Home, and only once.
        Assert.Single(app.EventNames(), "Switch_Home_Tap");
    }
}
