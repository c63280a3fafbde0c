/*
 * Checks how pointer, tool and pen input turn into paint and sound. Each test builds an Easel,
 * drives its app with frames or pointer moves, and reads which pixels changed colour. Tool
 * painters are covered in two forms: their own input step, and HandleTouch, which the EachFrame
 * component calls in late update. The global painter is covered with the bare pointer and with a
 * pen.
 */
using Quillory.Shell;
using static Quillory.Tests.Game.Painter.Easel;

namespace Quillory.Tests.Game.Painter;

public class PainterInputTests
{
    [Theory]
    [InlineData("makeover", false)]
    [InlineData("hair", true)]
    [InlineData("lips", true)]
    public void AToolPaintsAndSoundsAtItsOwnPlaceOnlyWhileItIsDragged(string variant, bool soundsBesideTheCanvas)
    {
        using var easel = new Easel(Variant(variant), Row(21, White));
        var app = easel.App;
        easel.AddTool();

        app.Hold(Screen.Center + new Vector2(0, 400), 0.1);
        Assert.DoesNotContain(Red, easel.Shown.Pixels);

        // Held by its corner, and moved too fast for the stamps to join up.
        app.Press(Screen.Center + new Vector2(80, 80));
        app.Step();
        // The 101 screen pixels carry the tool five canvas pixels, from 10 to 15. The stamps
        // follow the tool, not the pointer at its corner.
        app.MoveTo(app.Pointer + new Vector2(101, 0), speed: 9000);
        app.Step();
        Assert.Equal([10, 15], Enumerable.Range(0, 21).Where(x => easel.Shown[x, 0] == Red));
        Assert.True(easel.Sound.IsPlaying);

        // The tool is now off the canvas but still held: here the makeover falls silent while the
        // others sound on.
        app.MoveTo(app.Pointer + new Vector2(0, 200));
        Assert.Equal(soundsBesideTheCanvas, easel.Sound.IsPlaying);
        app.Release();
        Assert.False(easel.Sound.IsPlaying);
        // One stop in total, whether the sound ended on leaving the canvas or on release.
        Assert.Single(app.LogLines, line => line == "SoundStop");
    }

    [Theory]
    [InlineData("makeover", true)]
    [InlineData("hair", false)]
    [InlineData("lips", false)]
    public void TheTouchFormPaintsOnlyWithAToolInHandAndKeepsItsStroke(string variant, bool soundsWithoutTheTool)
    {
        using var easel = new Easel(Variant(variant), Row(21, White));
        var (app, painter, tool) = (easel.App, easel.Painter, easel.AddTool());

        // A pause keeps the painter's own input step out of it.
        Scenes.Stage.AddPausePanel().isPanelOpen = true;
        painter.Node.Add(new EachFrame(painter.HandleTouch));

        app.Press(Screen.Center);
        app.MoveTo(app.Pointer + new Vector2(101, 0), speed: 9000);
        // The same sideways move as in the dragged form, but here the stroke fills the pixels in
        // between.
        Assert.Equal([10, 11, 12, 13, 14], Enumerable.Range(0, 21).Where(x => easel.Shown[x, 0] == Red));
        Assert.True(easel.Sound.IsPlaying);

        // The pointer stays down; just the tool is let go.
        tool.isDraging = false;
        app.Step();
        Assert.Equal(soundsWithoutTheTool, easel.Sound.IsPlaying);
    }

    [Fact]
    public void TheGlobalPainterJoinsUpThePointersPathUnlessTheGameIsPaused()
    {
        using var easel = new Easel(new Paint { autoFill = false }, Row(21, Red));
        var pause = Scenes.Stage.AddPausePanel();
        // The 400 screen pixels take a thirtieth of a second, so without joining up the paint
        // would have gaps.
        void Swipe() => easel.App.Drag(Screen.Center - new Vector2(200, 0), Screen.Center + new Vector2(200, 0), speed: 12_000);

        pause.isPanelOpen = true;
        Swipe();
        Assert.DoesNotContain(White, easel.Shown.Pixels);

        pause.isPanelOpen = false;
        Swipe();
        Assert.All(easel.Shown.Pixels[..20], pixel => Assert.Equal(White, pixel));
    }

    [Fact]
    public void AGlobalPainterWithAPenNeedsNoTouch()
    {
        using var easel = new Easel(new Paint(), Row(21, Red));
        // A tenth of a pixel beyond the right edge. The shift of 0.02 below brings it as far
        // inside, onto pixel 20.
        easel.Painter.pen = new Node("Laser") { Position = new(easel.Renderer.Bounds.Max.X + 0.01f, 0) };

        easel.App.Step(2);
        Assert.DoesNotContain(White, easel.Shown.Pixels);

        easel.Painter.pen.Position -= new Vector2(0.02f, 0);
        easel.App.Step();
        Assert.Equal(White, easel.Shown[20, 0]);
    }

    private sealed class EachFrame(Action act) : Component
    {
        protected override void OnLateUpdate() => act();
    }
}
