using Quillory.Salon;
using Quillory.Tests.Engine;
using Quillory.Tests.Painter;

namespace Quillory.Tests.Salon;

public class SalonToolTests
{
    private static readonly Rect Grip = Rect.Around(default, Vector2.One);

    [Fact]
    public void OnlyATouchThatBeginsOnTheTopmostToolTakesIt()
    {
        using var app = App.WithScene(_ => { });
        var below = new Node("Below").AsTool<HairSaloon.ItemDrag>(Grip);
        var above = new Node("Above").AsTool<MakeoverSalon.ItemDrag>(Grip);

        app.Drag(Screen.Center - new Vector2(300, 0), Screen.Center + new Vector2(300, 0));
        Near.Equal(default, above.Node.Position);

        app.Drag(Screen.Center + new Vector2(50), Screen.Center + new Vector2(242, 50));
        Near.Equal(new(1, 0), above.Node.Position);
        Assert.Equal((default, false), (below.Node.Position, above.isDraging));
    }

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
        var picture = Scenes.Stage.Sprite("Drips", new Sprite(Easel.TextureOf(Easel.Row(5, Easel.Red with { A = 200 }))));
        var brush = picture.Node.Add(new HairSaloon.HIdeShow { pen = new Node("Pen"), generatedBrushSize = 5 });
        byte[] Alphas() => [.. picture.Sprite!.Texture!.Pixels.Select(pixel => pixel.A)];

        app.Hold(Screen.Center, 0.5);
        Assert.Equal([200, 100, 0, 100, 200], Alphas());

        brush.SetHideMode(false);
        app.Tap(Screen.Center);
        app.Tap(Screen.Center);
        Assert.Equal([200, 200, 200, 200, 200], Alphas());
    }
}
