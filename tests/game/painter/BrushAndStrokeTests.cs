/*
 * Checks the weights of generated brushes and the places where a stroke puts its stamps. Brushes
 * and Stroke are called directly, and Move sends a stroke along the x axis and returns the new
 * stamps. The last test takes the spacing through a painter on an Easel, where the colour of a
 * pixel tells how often it was hit.
 */
using Quillory.Painter;
using static Quillory.Tests.Game.Painter.Easel;

namespace Quillory.Tests.Game.Painter;

public class BrushAndStrokeTests
{
    [Fact]
    public void GeneratedBrushesHaveTheirExactWeights()
    {
        // Asking for 2 still gives four pixels a side, and asking for 1000 gives 512, so the size
        // is held within limits.
        var tiny = Brush.GenerateSoftBrush(2);
        Assert.Equal([0, 0, 0, 0], tiny.Row(0).ToArray());
        Assert.Equal([0, 138, 138, 0], tiny.Row(1).ToArray());
        Assert.Equal([0, 138, 138, 0], tiny.Row(2).ToArray());
        Assert.Equal(512, Brush.GenerateSoftBrush(1000).Width);

        var middle = Brush.GenerateSoftBrush(64).Row(31);
        Assert.Equal((0, 1, 255), (middle[0], middle[1], middle[31]));
        Assert.Equal((249, 255), (Brush.GenerateLinearBrush(64).Row(31)[31], Brush.GenerateLinearBrush(65).Row(32)[32]));
    }

    [Fact]
    public void StampsFallAtEvenDistancesAcrossMoves()
    {
        var stroke = new Stroke(19.2f, shortestMove: 0.01f);

        Assert.Equal([0], Move(stroke, 0));
        // The 11.6 left over after 38.4 carries on, so the next stamp comes at 57.6 and not at
        // 69.2.
        Assert.Equal([19.2, 38.4], Move(stroke, 50));
        Assert.Empty(Move(stroke, 50.005f));
        Assert.Equal([57.6], Move(stroke, 60));

        stroke.Clear();
        Assert.Equal([500], Move(stroke, 500));
    }

    [Fact]
    public void WhatTheCapLeavesOverIsDroppedSoNoStampLandsBehindAMove()
    {
        var stroke = new Stroke(1, shortestMove: 0.0001f, mostStamps: 256);
        Move(stroke, 0);

        // These stamps end at 256, yet the next move counts on from 10,000.
        Assert.Equal(256, Move(stroke, 10_000).Length);
        Assert.Equal([10_001, 10_002, 10_003], Move(stroke, 10_003));
    }

    [Fact]
    public void StampsAreNeverCloserThanThreeQuartersOfAPixel()
    {
        // White on red: one stamp at half strength leaves green at 127, a second would raise it to 191.
        using var easel = new Easel(new Paint { spacingFraction = 0, flow = 0.5f, autoFill = false }, Row(21, Red));
        // The row is 21 pixels wide, so this is 1.05 of them and the drag covers 1.47: stamps fit
        // at 0 and 0.75, but not at 1.5.
        var pixelOnScreen = Camera.Main.WorldToScreen(new(easel.Renderer.Bounds.Size.X / 20, 0)).X - Screen.Center.X;

        easel.App.Press(Screen.Center);
        easel.App.MoveTo(Screen.Center + new Vector2(1.4f * pixelOnScreen, 0), speed: 600);
        easel.App.Release();

        Assert.Equal([127, 127, 0], Enumerable.Range(10, 3).Select(x => easel.Shown[x, 0].G));
    }

    private static double[] Move(Stroke stroke, float x)
    {
        var stamps = stroke.MoveTo(new(x, 0));
        return [.. Enumerable.Range(0, stamps.Count).Select(i => Math.Round(stamps[i].X, 2))];
    }
}
