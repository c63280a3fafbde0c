using Clipper2Lib;

namespace Quillory.Engine;

// Colliders that take their shape from a picture.
public sealed partial class PolygonCollider
{
    private const int TracedSide = 160;
    private const byte Opaque = 128;
    private const double SmoothingTexels = 1.2;
    private const double SmallestSpeckTexels = 12;

    /// <summary>Follows the outer edge of a sprite's paint, notches included, as a renderer on the same node shows it.</summary>
    public static PolygonCollider Around(Sprite sprite) => new() { Paths = Trace(sprite) };

    /// <summary>Like <see cref="Around"/>, but stretched over the notches: one convex piece, which piles up best.</summary>
    public static PolygonCollider ConvexAround(Sprite sprite)
    {
        var edge = Trace(sprite, smoothing: 0).SelectMany(path => path).ToList();
        var directions = Enumerable.Range(0, edge.Count > 0 ? SolidShapes.MostCorners : 0)
            .Select(i => MathX.Direction(360f * i / SolidShapes.MostCorners));
        return new() { Points = [.. directions.Select(outwards => edge.MaxBy(point => Vector2.Dot(point, outwards))).Distinct()] };
    }

    private static Vector2[][] Trace(Sprite sprite, double smoothing = SmoothingTexels)
    {
        var texture = sprite.ToTexture(Math.Min(1, TracedSide / Math.Max(sprite.Size.X, sprite.Size.Y)));
        var islands = Clipper.Union(PaintedRuns(texture), FillRule.NonZero).Where(path => Clipper.Area(path) >= SmallestSpeckTexels);
        return [.. islands.Select(path => Clipper.RamerDouglasPeucker(path, smoothing).Select(InSprite).ToArray())];

        Vector2 InSprite(Point64 corner) => sprite.Bounds.PointAt(new Vector2(corner.X, corner.Y) / texture.Size);
    }

    // One flat rectangle for each unbroken stretch of paint in a row.
    private static Paths64 PaintedRuns(Texture texture)
    {
        Paths64 runs = [];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var start = x;
                while (x < texture.Width && texture[x, y].A >= Opaque)
                {
                    x++;
                }

                if (x > start)
                {
                    runs.Add(new Rect64(start, y, x, y + 1).AsPath());
                }
            }
        }

        return runs;
    }
}
