/// <summary>Draws a line around the first collider of each kind on its object.</summary>
public sealed class Outliner : Component
{
    /// <summary>A template with a <see cref="LineRenderer"/> on its root.</summary>
    public Template linePrefab = null!;
    public int circleCornerCount = 36;
    public float edgeLineOffset = 0.1f;

    /// <summary>
    /// The checks are independent, so an object with a box and a circle gets both lines. The public
    /// fields are read here, so whoever adds the component must set them before it starts.
    /// </summary>
    protected override void OnStart()
    {
        if (Node.Get<BoxCollider>() is { } box)
        {
            var half = box.Size / 2;
            // The corners run round the box, so the line never crosses it: a 2 by 1 box gives (1,
            // 0.5), (-1, 0.5), (-1, -0.5), (1, -0.5).
            Draw(box, [half, half.WithX(-half.X), -half, half.WithY(-half.Y)]);
        }

        if (Node.Get<CircleCollider>() is { } circle)
        {
            Draw(circle, Arc(default, circle.Radius, startAngle: 0, firstCorner: 0, circleCornerCount));
        }

        if (Node.Get<PolygonCollider>() is { } polygon)
        {
            foreach (var path in polygon.Paths)
            {
                Draw(polygon, path);
            }
        }

        if (Node.Get<EdgeCollider>() is { } edge)
        {
            var line = Draw(edge, edge.Points);
            // Draw closes its line and places it at the collider's offset, so these changes must
            // follow it. The edge's radius widens the template's own width.
            line.Loop = false;
            line.Width += edge.EdgeRadius;
            line.Node.LocalPosition += new Vector2(0, edgeLineOffset);
        }

        if (Node.Get<CapsuleCollider>() is { } capsule)
        {
            Draw(capsule, Around(capsule));
        }
    }

    private List<Vector2> Around(CapsuleCollider capsule)
    {
        var (size, half) = (capsule.Size, circleCornerCount / 2);
        var (radius, length) = capsule.Horizontal ? (size.Y / 2, size.X) : (size.X / 2, size.Y);
        var (axis, start) = capsule.Horizontal ? (Vector2.UnitX, MathF.PI) : (Vector2.UnitY, MathF.PI / 2);
        // Size includes the round caps, so an upright 1 by 3 capsule has radius 0.5 and cap
        // centres at 1 and -1. The floor of 0 makes both centres meet when the length is under
        // twice the radius.
        var end = axis * Math.Max((length / 2) - radius, 0);
        var side = new Vector2(-axis.Y, axis.X) * radius;
        return [.. Arc(end, radius, start, 0, half), side - end, .. Arc(-end, radius, start, half, circleCornerCount - half), end - side];
    }

    /// <summary>
    /// Angle 0 points up and falling angles run anticlockwise. The step depends on
    /// circleCornerCount, not on the corners asked for: with 36 it is 10 degrees, and 18 corners
    /// span half a turn.
    /// </summary>
    private IEnumerable<Vector2> Arc(Vector2 center, float radius, float startAngle, int firstCorner, int corners) =>
        Enumerable.Range(firstCorner, corners)
            .Select(corner => startAngle - (MathF.Tau * corner / circleCornerCount))
            .Select(angle => center + (radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle))));

    private LineRenderer Draw(Collider collider, IEnumerable<Vector2> points)
    {
        var line = linePrefab.Instantiate<LineRenderer>(Node);
        (line.Points, line.Loop) = ([.. points], true);
        (line.Node.LocalPosition, line.Node.LocalRotation, line.Node.Scale) = (collider.Offset, 0, Vector2.One);
        return line;
    }
}
