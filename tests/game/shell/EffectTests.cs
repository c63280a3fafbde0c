/*
 * Runs small visual effects in an empty scene and measures them at chosen moments: collider
 * outlines, a pulsing scale, a peeling mask and the hint hand's drag. The test framework builds a
 * new instance for each case, so each starts with its own app, and Dispose closes it.
 */
using Quillory.Shell;

namespace Quillory.Tests.Game.Shell;

public sealed class EffectTests : IDisposable
{
    private readonly App app = App.WithScene(_ => { });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OutlinesFollowEveryKindOfColliderOnTheChosenLayers(bool lying)
    {
        var (chosen, other) = (Scenes.Stage.Child("Chosen"), Scenes.Stage.Child("Other"));
        chosen.Layer = 3;
        chosen.Add(new CircleCollider { Radius = 2 });
        chosen.Add(new CapsuleCollider { Size = lying ? new(4, 2) : new(2, 4), Horizontal = lying });
        other.Add<BoxCollider>();
        var template = new Template("Line", node => node.Add<LineRenderer>());
        // The layers are a bit mask, so 1 << 3 picks layer 3, where only the chosen node was put.
        Scenes.Stage.Add(new OutlinesForCollision { linePrefab = template, collisionLayers = 1 << 3 });

        app.Step(2);

        Assert.Empty(other.Children);
        var lines = chosen.AllInChildren<LineRenderer>();
        Assert.Equal([36, 38], lines.Select(line => line.Points.Count));
        Assert.Equal(new Vector2(0, 2), lines[0].Points[0]);
        // The capsule is 4 by 2, so its radius is 1 and its core runs from -1 to 1 along the long
        // axis. Clamping a point to that core gives the nearest spot on it, which must be 1 away.
        var axis = lying ? Vector2.UnitX : Vector2.UnitY;
        Assert.All(lines[1].Points, point => Assert.Equal(1, Vector2.Distance(point, Vector2.Clamp(point, -axis, axis)), 0.001));
        var gaps = lines[1].Points.Zip(lines[1].Points.Skip(1).Append(lines[1].Points[0]), Vector2.Distance);
        // Two half circles of 19 points have gaps of 10 degrees, about 0.17 long. The two straight
        // sides, 2 long, are the only gaps above 0.2.
        Assert.Equal(2, gaps.Count(gap => gap > 0.2));
    }

    [Fact]
    public void APulseStartsAgainFromTheOriginalScaleHoweverOftenItIsInterrupted()
    {
        var node = Scenes.Stage.Child("Button").Scaled(2);
        node.Add(new scaleEffect { RangeEffect = 0.5f });

        for (var round = 0; round < 3; round++)
        {
            app.Wait(0.5);
            Assert.Equal(1.5, node.Scale.X, 0.02);
            // Interrupted at 1.5, the node must return to 2, or each round would start from a
            // smaller scale.
            Assert.Equal(2, node.Hide().Show().Scale.X);
        }

        Assert.Single(Tweens.Playing);
    }

    [Fact]
    public void AMaskPeelsDownAndIsPutBackHidden()
    {
        var mask = Scenes.Stage.Sprite("Mask", "ui/circle", new(0, 1));
        Scenes.Stage.Add(new MaskPeelOff { maskSR = mask });

        app.Wait(0.28);
        Assert.Equal(0.4, mask.Node.LocalPosition.Y, 0.06);
        app.Wait(0.5);
        // Position and opacity are restored along with the hiding, so the mask is whole when shown
        // again.
        Assert.Equal((false, 1, 1), (mask.Node.Active, mask.Alpha, mask.Node.LocalPosition.Y));
    }

    [Fact]
    public void TheHintHandDragsFromUiToAPlaceInAZoomedWorldAndStepsAsideForATouch()
    {
        Camera.Main.Size = 2;
        var tool = Scenes.Stage.Canvas("UI").Box("Tool", new(-300, -500));
        var hand = Scenes.Stage.HintHand().Drag(tool, new Vector2(0.5f, 1));

        app.Wait(0.3);
        Assert.Equal(tool.ToScreen(), hand.Tip.ToScreen());
        app.Wait(1.2);
        // At size 2 a unit is 960 / 2 = 480 pixels, so (0.5, 1) lies 240 and 480 from the centre
        // (540, 960).
        Assert.Equal(0, Vector2.Distance(new(780, 1440), hand.Tip.ToScreen()), 0.5);
        Assert.Equal(1, hand.Tip.Opacity);
        app.Hold(Screen.Center, 1);
        Assert.InRange(hand.Tip.Opacity, 0, 0.2);
    }
}
