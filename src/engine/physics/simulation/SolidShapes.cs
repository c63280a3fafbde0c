/*
 * Turns each path of an outline into library shapes and converts vectors between the two
 * libraries. Filled paths go through Area, which splits concave ones; open paths go through Line,
 * which builds thick ones from discs and boxes. Paths are handled one by one, so a hole comes out
 * as solid as the path around it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using SolidShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quillory.Engine;

/// <summary>Cuts an outline into the convex shapes that the physics library works with.</summary>
internal static class SolidShapes
{
    public const int MostCorners = 24;

    private const float Density = 1;
    private const float SmallestArea = 1e-4f;
    private const float ShortestEdge = 0.005f;

    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this LibraryVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// The paths are unplaced and get their scale from the placing, whereas the radius is already
    /// scaled by the outline.
    /// </summary>
    public static IEnumerable<SolidShape> Of(Outline outline, Matrix3x2 placing) => outline.Paths
        .Select(path => path.Select(point => Vector2.Transform(point, placing)).ToArray())
        .SelectMany(path => outline.Filled ? Area(path) : Line(path, outline.Radius));

    private static IEnumerable<SolidShape> Area(Vector2[] path)
    {
        var corners = new Vertices(path.Select(ToLibrary));
        if (corners.Count < 3 || corners.GetArea() < SmallestArea)
        {
            return [];
        }

        corners.ForceCounterClockWise();
        var pieces = corners.Count <= MostCorners && corners.IsConvex()
            ? [corners]
            : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit);
        // Cutting can leave slivers, which are dropped like paths that are too small to begin
        // with.
        return pieces.Where(piece => piece.GetArea() >= SmallestArea).Select(piece => new PolygonShape(piece, Density));
    }

    private static IEnumerable<SolidShape> Line(Vector2[] path, float radius)
    {
        // A single point has no segments and yields just a disc below.
        var segments = path.Zip(path.Skip(1), (from, to) => new Segment(from, to))
            .Where(segment => segment.Along.Length() > ShortestEdge);
        if (radius < ShortestEdge)
        {
            return segments.Select(segment => new EdgeShape(segment.From.ToLibrary(), segment.To.ToLibrary()));
        }

        var joints = path.Select(point => new CircleShape(radius, Density) { Position = point.ToLibrary() });
        return joints.Concat(segments.SelectMany(segment =>
        {
            // A capsule of 0.5 by 1 has its ends at y = -0.25 and 0.25 and a radius of 0.25: two
            // discs and a box of 0.5 by 0.5 between them.
            var side = segment.Along.Normalized().Rotated(90) * radius;
            return Area([segment.From - side, segment.To - side, segment.To + side, segment.From + side]);
        }));
    }
}
