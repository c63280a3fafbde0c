namespace Quillory.Engine;

/// <summary>Where a point lies relative to the triangle with the corners a, b and c.</summary>
public static class Triangle
{
    /// <summary>The two edges at <paramref name="a"/> count as inside, the edge opposite as outside.</summary>
    public static bool Contains(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var area = Cross(ab, ac);
        var (u, v) = (Cross(ap, ac) / area, Cross(ab, ap) / area);
        return u >= 0 && v >= 0 && u + v < 1;
    }

    public static Vector2 ClosestPoint(Vector2 point, Vector2 a, Vector2 b, Vector2 c) => Contains(point, a, b, c)
        ? point
        : Nearer(point, Nearer(point, OnEdge(point, a, b), OnEdge(point, a, c)), OnEdge(point, b, c));

    private static Vector2 OnEdge(Vector2 point, Vector2 from, Vector2 to) =>
        from == to ? from : MathX.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    private static Vector2 Nearer(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, b) < Vector2.DistanceSquared(point, a) ? b : a;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
