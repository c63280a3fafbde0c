using Clipper2Lib;

namespace Quillory.Engine;

/// <summary>A part of the plane, in any number of pieces and with any holes, that can be joined, cut and grown.</summary>
public sealed class Region
{
    public static readonly Region Empty = new(new Paths64());

    // The clipping library counts in whole numbers.
    private const float Steps = 100_000;
    private const double RoundingTolerance = 20;

    private readonly Paths64 rings;

    private Region(Paths64 rings) => this.rings = rings;

    public bool IsEmpty => rings.Count == 0;

    public float Area => (float)(Clipper.Area(rings) / Steps / Steps);

    /// <summary>How many separate pieces it has; holes do not count.</summary>
    public int Pieces => rings.Count(Clipper.IsPositive);

    /// <summary>What a closed line encloses.</summary>
    public static Region Inside(IEnumerable<Vector2> border) => new(Clipper.Union([[.. border.Select(ToPoint)]], FillRule.NonZero));

    public Region With(Region other) => new(Clipper.Union(rings, other.rings, FillRule.NonZero));

    public Region Without(Region other) => new(Clipper.Difference(rings, other.rings, FillRule.NonZero));

    /// <summary>A negative margin shrinks.</summary>
    public Region Grown(float margin) =>
        new(Clipper.InflatePaths(rings, margin * Steps, JoinType.Round, EndType.Polygon, arcTolerance: RoundingTolerance));

    /// <summary>Drops whatever is narrower than <paramref name="width"/>.</summary>
    public Region WithoutSlivers(float width) =>
        new(Clipper.SimplifyPaths(Grown(-width / 2).Grown(width / 2).rings, RoundingTolerance));

    public bool Contains(Vector2 point) =>
        rings.Count(ring => Clipper.PointInPolygon(ToPoint(point), ring) != PointInPolygonResult.IsOutside) % 2 == 1;

    /// <summary>A point about as far from every edge as the region allows; unlike a centroid, it is never in a hole.</summary>
    public Vector2 Middle()
    {
        var core = this;
        for (var step = MathF.Sqrt(Area) / 2; step > MathF.Sqrt(Area) / 40; step /= 2)
        {
            core = core.Grown(-step) is { IsEmpty: false } smaller ? smaller : core;
        }

        var ring = core.rings.MaxBy(Clipper.Area)!.ConvertAll(ToVector);
        var centre = ring.Aggregate(Vector2.Add) / ring.Count;
        return core.Contains(centre) ? centre : ring.MinBy(point => Vector2.DistanceSquared(point, centre));
    }

    public Mesh ToMesh() => new([.. rings.Select(ring => ring.Select(ToVector).ToArray())]);

    /// <summary>Three corners for each triangle; none when the contours cross each other.</summary>
    internal static Vector2[] Triangulate(IEnumerable<Vector2[]> contours)
    {
        var rings = Clipper.Union([.. contours.Select(contour => new Path64(contour.Select(ToPoint)))], FillRule.EvenOdd);
        return Clipper.Triangulate(rings, out var triangles) == TriangulateResult.success
            ? [.. triangles.SelectMany(triangle => triangle).Select(ToVector)]
            : [];
    }

    private static Point64 ToPoint(Vector2 point) => new(point.X * (double)Steps, point.Y * (double)Steps);

    private static Vector2 ToVector(Point64 point) => new(point.X / Steps, point.Y / Steps);
}
