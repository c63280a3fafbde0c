using Quillory.Shell;
using Bubble = PopItGame.PopItGame;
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
        app.Wait(8);
        Assert.Null(app.ShownHint());

        Try(app, toy, works: false);
        app.WaitForHint(timeout: 0.3);
    }

    private static void Try(App app, string toy, bool works)
    {
        switch (toy, works)
        {
            case ("spinner", _):
                var spinner = app.Find<FidgetSpinnerSimple2D>();
                app.WaitUntil("the spinner to stop", () => spinner.spinSpeed == 0, timeout: 20);
                app.Drag(SpinnerTop, SpinnerTop + new Vector2(240, 0), speed: works ? App.HandSpeed : 200);
                Assert.Equal(works, spinner.spinSpeed != 0);
                break;
            case ("popit", true):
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
