/*
 * Tries the drag tools and the brushes of the salon games with simulated touches. Most tests put a
 * tool in the middle of a bare scene, where the screen's centre is the world's origin and 192
 * pixels make one unit, and then compare its position or drag flag. The last one opens the
 * makeover itself, to see how strokes and pauses affect the hint hand.
 */
using MakeoverSalon;
using Quillory.Painter;
using Quillory.Salon;
using Quillory.Shell;
using Quillory.Tests.Engine;
using Quillory.Tests.Game.Painter;

namespace Quillory.Tests.Game.Salon;

public class SalonToolTests
{
    private static readonly Rect Grip = Rect.Around(default, Vector2.One);

    [Fact]
    public void OnlyATouchThatBeginsOnTheTopmostToolTakesIt()
    {
        using var app = App.WithScene(_ => { });
        var below = new Node("Below").AsTool<HairSaloon.ItemDrag>(Grip);
        var above = new Node("Above").AsTool<MakeoverSalon.ItemDrag>(Grip);

        // The touch begins about 1.6 units to the left, outside both grips, and passes over the
        // tools without taking either.
        app.Drag(Screen.Center - new Vector2(300, 0), Screen.Center + new Vector2(300, 0));
        Near.Equal(default, above.Node.Position);

        // This one begins inside both grips and moves 192 pixels. The upper tool moves one unit,
        // keeping its offset to the finger.
        app.Drag(Screen.Center + new Vector2(50), Screen.Center + new Vector2(242, 50));
        Near.Equal(new(1, 0), above.Node.Position);
        Assert.Equal((default, false), (below.Node.Position, above.isDraging));
    }

    /// <summary>
    /// The lower bound is applied first. With bounds 2 and -2, 0.1 is raised to 2 and stays within
    /// no further check of its own, while 2.7 passes the lower bound and is cut to -2. In the last
    /// row the view reaches 1080 / 192 / 2 = 2.8125 units to the side, less half a unit.
    /// </summary>
    [Theory]
    [InlineData(false, -2, 2, 2.7f, 2)]
    [InlineData(false, 2, -2, 0.1f, 2)]
    [InlineData(false, 2, -2, 2.7f, -2)]
    [InlineData(true, -2, 2, 2.7f, 2.3125f)]
    public void AToolKeepsToItsBoxOrTheViewWithTheLowerBoundFirst(bool toCamera, float min, float max, float x, float expected)
    {
        using var app = App.WithScene(_ => { });
        var tool = new Node("Tool").AsTool<NewLipArt.ItemDrag>(Grip);
        (tool.clampToCamera, tool.Xmin, tool.Xmax, tool.Node.Z) = (toCamera, min, max, 3);

        app.Drag(Screen.Center, Camera.Main.WorldToScreen(new(x, 0)));

        Near.Equal(new(expected, 0), tool.Node.Position);
        Assert.Equal(0, tool.Node.Z);
    }

    [Fact]
    public void OnlyTheLipArtToolForgetsADragThatItWasDisabledIn()
    {
        Assert.True(StillDraggingAfterABreak<MakeoverSalon.ItemDrag>());
        Assert.False(StillDraggingAfterABreak<NewLipArt.ItemDrag>());

        static bool StillDraggingAfterABreak<T>()
            where T : DragTool, new()
        {
            using var app = App.WithScene(_ => { });
            var tool = new Node("Tool").AsTool<T>(Grip);
            // The press is not released, so the tool is switched off and on in the middle of a
            // drag.
            app.Press(Screen.Center);
            tool.Enabled = false;
            tool.Enabled = true;
            return tool.isDraging;
        }
    }

    [Fact]
    public void TheHideShowBrushRestoresNoMoreThanWasThere()
    {
        using var app = App.WithScene(_ => { });
        // An alpha of 200 tells a return to the original from a return to fully opaque.
        var picture = Scenes.Stage.Sprite("Drips", new Sprite(Easel.TextureOf(Easel.Row(5, Easel.Red with { A = 200 }))));
        var brush = picture.Node.Add(new HairSaloon.HIdeShow { pen = new Node("Pen"), generatedBrushSize = 5 });
        byte[] Alphas() => [.. picture.Sprite!.Texture!.Pixels.Select(pixel => pixel.A)];

        app.Hold(Screen.Center, 0.5);
        // The middle pixel is erased, its neighbours lose half and the ends nothing.
        Assert.Equal([200, 100, 0, 100, 200], Alphas());

        brush.SetHideMode(false);
        app.Tap(Screen.Center);
        // A second tap would push the alphas past 200 if the brush merely added.
        app.Tap(Screen.Center);
        Assert.Equal([200, 200, 200, 200, 200], Alphas());
    }

    /// <summary>
    /// A child who paints a little, looks, and paints some more is getting on: the hand stays away as long as each stroke
    /// gets further, and returns once the picture stands still. Both what is erased and what is painted count.
    /// </summary>
    [Theory]
    [InlineData(5)] // the rinse, an eraser
    [InlineData(6)] // the clay mask, a paint
    public void StrokesThatGetFurtherKeepTheHandAway(int tool)
    {
        using var app = SalonPlay.At(Games.Makeover);
        var salon = app.Find<MakeoverSalonManager>();
        salon.tool1.Hide();
        var step = (tool == 5 ? salon.tool5 : salon.tool6).Show();
        var painter = step.AllInChildren<ToolPainter>()[0];
        var hand = painter.Node.GetInChildren<HintHand>()!;
        var picture = SalonGestures.OnScreen(painter.Node.Require<SpriteRenderer>());
        app.Wait(1.5);

        var seen = 0;
        for (var stroke = 0; stroke < 3; stroke++)
        {
            var hold = app.Grab(painter.pen!);
            // Strokes start at 0.1, 0.35 and 0.6 of the width and run for 0.4, so each overlaps
            // the last yet covers new ground.
            var row = picture.PointAt(new(0.1f + (0.25f * stroke), 0.5f));
            app.MoveTo(row + hold, SalonGestures.ScribbleSpeed);
            app.MoveTo(row + hold + new Vector2(picture.Size.X * 0.4f, 0), SalonGestures.ScribbleSpeed / 2);
            app.Release();
            // Four seconds is shorter than a stall, but the three pauses together are longer, so
            // progress must restart the wait.
            for (var frame = 0; frame < 4 * 60; frame++, app.Step())
            {
                seen += Seen() ? 1 : 0;
            }
        }

        // A finished task would also keep the hand away and prove nothing.
        Assert.False(painter.completeTask);
        Assert.Equal(0, seen);
        app.Wait(HintHand.StallSeconds);
        Assert.True(Seen());

        bool Seen() => hand.Tip.Opacity > 0.5f;
    }
}
