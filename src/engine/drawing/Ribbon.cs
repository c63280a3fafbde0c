using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Lines of one width as white triangles, with round ends and corners, and rims that fade out to look smooth.</summary>
internal sealed class Ribbon(float width)
{
    private const float RimShare = 0.14f;
    private const int DiscSides = 12;

    // The cosine of the sharpest turn that needs no disc to hide its joint.
    private const float SmoothTurn = 0.94f;

    private readonly float inner = width * (1 - RimShare) / 2;
    private readonly float outer = width * (1 + RimShare) / 2;

    // The drawing library takes whole arrays, so what is unused of these is left as triangles without area.
    private SKPoint[] corners = new SKPoint[768];
    private SKColor[] colors = new SKColor[768];
    private int count;
    private SKVertices? vertices;
    private Vector2 lowest = new(float.MaxValue);
    private Vector2 highest = new(float.MinValue);

    public SKVertices Vertices => vertices ??= SKVertices.CreateCopy(SKVertexMode.Triangles, corners, colors);

    /// <summary>Around every corner so far.</summary>
    public Rect Bounds => count == 0 ? default : Rect.Between(lowest, highest);

    /// <summary>Changes whenever the triangles do.</summary>
    public ulong Version { get; private set; } = Serial.Next();

    public void Clear()
    {
        Array.Clear(corners);
        vertices?.Dispose();
        (vertices, count) = (null, 0);
        (lowest, highest) = (new(float.MaxValue), new(float.MinValue));
        Version = Serial.Next();
    }

    public void Add(ReadOnlySpan<Vector2> points)
    {
        Version = Serial.Next();
        Disc(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var along = (to - from).Normalized();
            var before = i > 1 ? (from - points[i - 2]).Normalized() : default;
            var after = i + 1 < points.Length ? (points[i + 1] - to).Normalized() : default;
            var (start, end) = (Across(along, before), Across(along, after));
            Quad(from + (start * inner), to + (end * inner), to - (end * inner), from - (start * inner), SKColors.White);
            Rim(from, start, to, end);
            Rim(from, -start, to, -end);
            if (Vector2.Dot(along, after) < SmoothTurn)
            {
                Disc(to);
            }
        }
    }

    /// <summary>At right angles to a segment; halfway to its neighbour's where the two meet smoothly.</summary>
    private static Vector2 Across(Vector2 along, Vector2 neighbour)
    {
        var direction = Vector2.Dot(along, neighbour) >= SmoothTurn ? (along + neighbour).Normalized() : along;
        return new(-direction.Y, direction.X);
    }

    private void Disc(Vector2 centre)
    {
        for (var side = 0; side < DiscSides; side++)
        {
            var (a, b) = (MathX.Direction(360f * side / DiscSides), MathX.Direction(360f * (side + 1) / DiscSides));
            Corner(centre, SKColors.White);
            Corner(centre + (a * inner), SKColors.White);
            Corner(centre + (b * inner), SKColors.White);
            Rim(centre, a, centre, b);
        }
    }

    private void Rim(Vector2 from, Vector2 fromOutward, Vector2 to, Vector2 toOutward) => Quad(
        from + (fromOutward * inner),
        to + (toOutward * inner),
        to + (toOutward * outer),
        from + (fromOutward * outer),
        SKColors.White.WithAlpha(0));

    /// <summary>White along the side from a to b.</summary>
    private void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, SKColor farSide)
    {
        Corner(a, SKColors.White);
        Corner(b, SKColors.White);
        Corner(c, farSide);
        Corner(a, SKColors.White);
        Corner(c, farSide);
        Corner(d, farSide);
    }

    private void Corner(Vector2 point, SKColor color)
    {
        if (count == corners.Length)
        {
            Array.Resize(ref corners, 2 * count);
            Array.Resize(ref colors, 2 * count);
        }

        (corners[count], colors[count]) = (new(point.X, point.Y), color);
        (lowest, highest) = (Vector2.Min(lowest, point), Vector2.Max(highest, point));
        count++;
    }
}
