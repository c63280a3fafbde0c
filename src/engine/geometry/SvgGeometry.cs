/*
 * Turns one SVG element into a single closed ring of points. Border has PathOf build a Skia path
 * in the element's own units, has Flatten walk it piece by piece into points, and then carries
 * those points through the transforms of the element and its ancestors. Spacing is therefore
 * measured before any transform: under scale(2), points asked for 1 apart land about 2 apart.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Reads the border of an SVG path, circle, ellipse or rectangle. A fault is a FormatException.</summary>
public static partial class SvgGeometry
{
    /// <summary>Points along the border in the file's units (y down), about <paramref name="spacing"/> apart, corners included.</summary>
    public static List<Vector2> Border(XElement shape, float spacing)
    {
        using var path = PathOf(shape);
        // The walk goes from the element up to the root, and a point meets the leftmost matrix
        // first, so the element's own transform applies before its parent's.
        var toFile = shape.AncestorsAndSelf().Aggregate(Matrix3x2.Identity, (inner, element) => inner * TransformOf(element));
        return Flatten(path, spacing).ConvertAll(point => Vector2.Transform(point, toFile));
    }

    /// <summary>The numbers of a list such as "0 0 900,900".</summary>
    public static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), part => float.Parse(part, CultureInfo.InvariantCulture));

    private static SKPath PathOf(XElement shape)
    {
        float Number(string name) => (float?)shape.Attribute(name) ?? 0;
        SKRect Around(float rx, float ry) => SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry);

        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? "")
                    ?? throw new FormatException("its path cannot be read");
            case "circle":
                builder.AddOval(Around(Number("r"), Number("r")));
                break;
            case "ellipse":
                builder.AddOval(Around(Number("rx"), Number("ry")));
                break;
            case "rect":
                builder.AddRoundRect(
                    SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), Number("rx"), Number("rx"));
                break;
            default:
                throw new FormatException($"a {shape.Name.LocalName} is not a path, circle, ellipse or rect");
        }

        return builder.Detach();
    }

    private static List<Vector2> Flatten(SKPath path, float spacing)
    {
        List<Vector2> points = [];
        var raw = new SKPoint[4];
        using var pieces = path.CreateIterator(forceClose: true);
        for (var verb = pieces.Next(raw); verb != SKPathVerb.Done; verb = pieces.Next(raw))
        {
            // A Move adds no points itself, so only one that follows a drawn piece is refused,
            // such as the start of a hole.
            if (verb == SKPathVerb.Move && points.Count > 0)
            {
                throw new FormatException("its path has more than one piece");
            }

            // Move and Close have 0 controls and add nothing; forceClose makes the closing edge
            // arrive as a Line of its own.
            var count =
                verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            var controls = Array.ConvertAll(raw[..count], point => new Vector3(point.X, point.Y, 1));
            var steps = (int)MathF.Ceiling(controls.Zip(controls.Skip(1), Vector3.Distance).Sum() / spacing);
            if (verb == SKPathVerb.Conic)
            {
                // This scales x and y along with the weight, so it must come after the lengths are
                // summed.
                controls[1] *= pieces.ConicWeight();
            }

            points.AddRange(Enumerable.Range(0, steps).Select(step => OnCurve([.. controls], (float)step / steps)));
        }

        return points.Count >= 3 ? points : throw new FormatException("it encloses nothing");
    }

    // De Casteljau's construction. The third coordinate is a point's weight, which turns parabolas into arcs.
    private static Vector2 OnCurve(Vector3[] controls, float t)
    {
        for (var left = controls.Length - 1; left > 0; left--)
        {
            for (var i = 0; i < left; i++)
            {
                controls[i] = Vector3.Lerp(controls[i], controls[i + 1], t);
            }
        }

        // For the quarter arc (1,0), (1,1), (0,1) with middle weight 0.707, t = 0.5 gives x =
        // 0.604 over weight 0.854, which is 0.707, a point on the circle.
        return controls[0].AsVector2() / controls[0].Z;
    }

    /// <summary>
    /// Operations in one attribute apply from last to first, so each new matrix goes on the left:
    /// "translate(10) scale(2)" takes x = 1 to 2, then to 12.
    /// </summary>
    private static Matrix3x2 TransformOf(XElement element) => Operation()
        .Matches((string?)element.Attribute("transform") ?? "")
        .Aggregate(Matrix3x2.Identity, (outer, match) => MatrixOf(match.Groups[1].Value, Numbers(match.Groups[2].Value)) * outer);

    /// <summary>
    /// Name and number of values pick the case together, so a rotate with two values is as much a
    /// fault as an unknown name.
    /// </summary>
    private static Matrix3x2 MatrixOf(string operation, float[] values) => (operation, values) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, b, c, d, x, y),
        _ => throw new FormatException($"its transform '{operation}' cannot be read"),
    };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Operation();
}
