/*
 * Checks how a border is cut into strokes where a region covers it, and how a follower and a drawn
 * line treat a spline made of separate strokes. The expected points are worked out by hand from
 * simple shapes.
 */
namespace Quillory.Tests.Engine.Splines;

public sealed class SplineTests
{
    /// <summary>
    /// Ten points a side, from -1 to 0.8 in steps of 0.2, turned by 90 degrees for each side. The
    /// corner at 1 is left to the next side's first point, so none is repeated.
    /// </summary>
    private static readonly Vector2[] Square =
        [.. Enumerable.Range(0, 40).Select(i => new Vector2(-1 + (i % 10 / 5f), -1).Rotated(90 * (i / 10)))];

    [Fact]
    public void ACoverCutsABorderIntoStrokesThatEndAtItsEdge()
    {
        Assert.True(Spline.AlongVisible(Square, Region.Empty, shortest: 0.1f)!.IsClosed);
        Assert.Null(Spline.AlongVisible(Square, Region.Inside(Square).Grown(0.1f), shortest: 0.1f));

        // The belt hides the middle of the left and right sides. What remains runs from (1, 0.5)
        // over the top to (-1, 0.5), then from (-1, -0.5) along the bottom to (1, -0.5).
        var belt = Region.Inside([new(-2, -0.5f), new(2, -0.5f), new(2, 0.5f), new(-2, 0.5f)]);
        var spline = Spline.AlongVisible(Square, belt, shortest: 0.1f)!;

        Assert.False(spline.IsClosed);
        Near.Equal(new(1, 0.5f), spline.Evaluate(0), 0.02f);
        Near.Equal(new(1, -0.5f), spline.Evaluate(1), 0.02f);
        // The belt is shrunk by 0.02 because strokes end on its edge, where a sample may fall
        // slightly inside.
        Assert.DoesNotContain(spline.Sample(0.05f), belt.Grown(-0.02f).Contains);
    }

    [Fact]
    public void AFollowerKeepsItsPaceStopsAtTheEndAndItsLineLeavesGapsBlank()
    {
        var spline = new Spline([[new(-2, 0), new(-1, 0)], [new(1, 0), new(2, 0)]]);
        using var app = App.WithScene(stage =>
        {
            var line = stage.Child("Line");
            // The two strokes measure 2 together without the gap, so 0.8 of them ends at x = 1.6:
            // 1.2 is painted and 1.9 is not.
            line.Add(new SplineMesh(spline) { Color = Color.Black, Width = 0.3f }).SetClipRange(0, 0.8);
            stage.Child("Pen").Add(new SplineFollower { Path = line.Add(new SplinePath(spline)), Speed = 1 });
        });
        var follower = app.Find<SplineFollower>();

        follower.Follow = true;
        // Thirty steps are half a second, which at speed 1 is 0.5 along the first stroke.
        app.Step(30);
        Near.Equal(new(-1.5f, 0), follower.Node.Position);
        app.Wait(3);
        // Losing its path must not move the follower or reset its Percent.
        follower.Path = null;
        app.Step();
        Near.Equal(new(2, 0), follower.Node.Position);
        Assert.Equal(1, follower.Percent);

        float[] probes = [-1.5f, 0, 1.2f, 1.9f];
        Assert.Equal([true, false, true, false], probes.Select(x => app.ColorAt(Camera.Main.WorldToScreen(new(x, 0))).R == 0));
    }
}
