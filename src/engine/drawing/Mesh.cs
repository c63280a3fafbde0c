using SkiaSharp;

namespace Quillory.Engine;

/// <summary>A flat surface given by its closed contours; a contour inside another is a hole.</summary>
public sealed class Mesh
{
    private Vector2[]? triangles;
    private SKVertices? vertices;

    public Mesh(params IReadOnlyList<Vector2[]> contours)
    {
        Contours = contours;
        foreach (var contour in contours)
        {
            Shape.Add(contour);
        }

        Bounds = Shape.Bounds;
    }

    public IReadOnlyList<Vector2[]> Contours { get; }

    public Shape Shape { get; } = new();

    public Rect Bounds { get; }

    internal ulong Id { get; } = Serial.Next();

    /// <summary>The same surface as triangles, three corners to each.</summary>
    public ReadOnlySpan<Vector2> Triangles => triangles ??= Region.Triangulate(Contours);

    internal SKVertices Vertices => vertices ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles, Array.ConvertAll(Triangles.ToArray(), corner => new SKPoint(corner.X, corner.Y)), null);

    public bool Contains(Vector2 point) => Shape.Contains(point);
}
