namespace Quillory.Engine;

/// <summary>A straight piece of an outline; its two ends may be the same point.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public Vector2 ClosestPoint(Vector2 point) =>
        From == To ? From : MathX.Lerp(From, To, Vector2.Dot(point - From, Along) / Along.LengthSquared());

    public float DistanceTo(Vector2 point) => Vector2.Distance(ClosestPoint(point), point);

    public float DistanceTo(Segment other) => Crossing(other.From, other.Along) <= 1
        ? 0
        : Math.Min(Math.Min(DistanceTo(other.From), DistanceTo(other.To)), Math.Min(other.DistanceTo(From), other.DistanceTo(To)));

    /// <summary>How far a ray goes before it comes within <paramref name="radius"/>; infinity when it never does.</summary>
    public float Raycast(Vector2 origin, Vector2 direction, float radius)
    {
        var side = new Vector2(-Along.Y, Along.X).Normalized() * radius;
        var flanks = Math.Min(Crossing(origin + side, direction), Crossing(origin - side, direction));
        return Math.Min(flanks, Math.Min(HitDisc(From - origin, direction, radius), HitDisc(To - origin, direction, radius)));
    }

    private static float HitDisc(Vector2 center, Vector2 direction, float radius)
    {
        var ahead = Vector2.Dot(center, direction);
        var aside = Math.Abs(Cross(center, direction));
        return ahead < 0 || aside > radius ? float.PositiveInfinity : ahead - MathF.Sqrt((radius * radius) - (aside * aside));
    }

    // In multiples of the step; infinity when the ray misses or runs parallel.
    private float Crossing(Vector2 origin, Vector2 step)
    {
        var slant = Cross(step, Along);
        var onRay = Cross(From - origin, Along) / slant;
        var onSegment = Cross(From - origin, step) / slant;
        return onRay >= 0 && onSegment is >= 0 and <= 1 ? onRay : float.PositiveInfinity;
    }
}
