namespace Quillory.Engine;

/// <summary>
/// The one form that all colliders take: paths, filled or not, thickened by a radius. Queries and triggers are answered
/// from it directly, so they need no simulation and are never a step behind the nodes.
/// </summary>
internal sealed class Outline
{
    private readonly Segment[] local;
    private readonly Segment[] placed;
    private readonly float localRadius;
    private float radius;

    public Outline(IReadOnlyList<IReadOnlyList<Vector2>> paths, bool filled, float radius)
    {
        (Paths, Filled, localRadius) = (paths, filled, radius);
        local = [.. paths.SelectMany(path => Segments(path, filled))];
        placed = new Segment[local.Length];
        Place(Matrix3x2.Identity);
    }

    /// <summary>The paths as they were given, before any placing.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Paths { get; }

    public bool Filled { get; }

    public float Radius => radius;

    public Rect Bounds { get; private set; }

    public static Outline Box(Rect box) =>
        new([[box.Min, box.Min.WithX(box.Max.X), box.Max, box.Max.WithX(box.Min.X)]], filled: true, 0);

    public void Place(Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < local.Length; i++)
        {
            var (from, to) = placed[i] = new(Vector2.Transform(local[i].From, matrix), Vector2.Transform(local[i].To, matrix));
            (min, max) = (Vector2.Min(min, Vector2.Min(from, to)), Vector2.Max(max, Vector2.Max(from, to)));
        }

        radius = localRadius * Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Bounds = local.Length == 0 ? new(matrix.Translation, default) : Rect.Between(min, max).Grow(radius);
    }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Reaches(new(point, point), 0);

    public bool Overlaps(Outline other)
    {
        if (!Bounds.Overlaps(other.Bounds))
        {
            return false;
        }

        foreach (var segment in other.placed)
        {
            if (Reaches(segment, other.radius))
            {
                return true;
            }
        }

        // No edges meet, but this one may lie wholly inside the other.
        foreach (var segment in placed)
        {
            if (other.Encloses(segment.From))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the shape comes within <paramref name="margin"/> of a segment.</summary>
    public bool Reaches(Segment other, float margin)
    {
        if (!Rect.Between(other.From, other.To).Grow(margin).Overlaps(Bounds))
        {
            return false;
        }

        foreach (var segment in placed)
        {
            if (segment.DistanceTo(other) <= radius + margin)
            {
                return true;
            }
        }

        return Encloses(other.From);
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (placed.Length == 0 || Contains(point))
        {
            return point;
        }

        var nearest = placed[0];
        foreach (var segment in placed)
        {
            nearest = segment.DistanceTo(point) < nearest.DistanceTo(point) ? segment : nearest;
        }

        return MathX.MoveTowards(nearest.ClosestPoint(point), point, radius);
    }

    /// <summary>How far a ray of unit direction goes before it hits: 0 from inside, infinity for a miss.</summary>
    public float Raycast(Vector2 origin, Vector2 direction)
    {
        var nearest = Contains(origin) ? 0 : float.PositiveInfinity;
        for (var i = 0; nearest > 0 && direction != default && i < placed.Length; i++)
        {
            nearest = Math.Min(nearest, placed[i].Raycast(origin, direction, radius));
        }

        return nearest;
    }

    private static IEnumerable<Segment> Segments(IReadOnlyList<Vector2> path, bool closed) => Enumerable
        .Range(0, closed || path.Count < 2 ? path.Count : path.Count - 1)
        .Select(i => new Segment(path[i], path[(i + 1) % path.Count]));

    // Even-odd: a point is inside when a line from it to the right crosses the paths an odd number of times.
    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; Filled && i < placed.Length; i++)
        {
            var (from, to) = placed[i];
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return inside;
    }
}
