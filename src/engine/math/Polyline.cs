namespace Quillory.Engine;

/// <summary>Straight pieces through points, measured so that it can be walked by distance.</summary>
public sealed class Polyline
{
    private readonly float[] distances;

    public Polyline(IReadOnlyList<Vector2> points)
    {
        Points = points;
        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => distances[^1];

    /// <summary>The point at a distance from the start; an end point beyond the ends.</summary>
    public Vector2 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        return found >= 0
            ? Points[found]
            : Vector2.Lerp(Points[~found - 1], Points[~found], MathX.InverseLerp(distances[~found - 1], distances[~found], distance));
    }
}
