using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>A line through closely spaced points. It may have gaps, which a follower hops over and which are not drawn.</summary>
public sealed class Spline
{
    // A gap counts for this share of its width, so that crossing it is quick.
    private const float GapWeight = 0.4f;

    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];
    private readonly HashSet<int> strokeStarts = [];

    /// <param name="strokes">The drawn stretches, in order.</param>
    /// <param name="closed">The line goes on from its last point back to its first.</param>
    public Spline(IEnumerable<IEnumerable<Vector2>> strokes, bool closed = false)
    {
        foreach (var stroke in strokes)
        {
            strokeStarts.Add(points.Count);
            points.AddRange(stroke);
        }

        (IsClosed, PointCount) = (closed, points.Count);
        if (closed)
        {
            points.Add(points[0]);
        }

        distances.Add(0);
        for (var i = 1; i < points.Count; i++)
        {
            distances.Add(distances[^1] + (Vector2.Distance(points[i - 1], points[i]) * (StartsStroke(i) ? GapWeight : 1)));
        }
    }

    public bool IsClosed { get; }

    public int PointCount { get; }

    public float Length => distances[^1];

    public Rect Bounds => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public Vector2 this[int index] => points[index];

    /// <summary>The parts of a closed border that <paramref name="cover"/> leaves in view; null when there are none.</summary>
    /// <param name="shortest">Parts shorter than this are dropped.</param>
    public static Spline? AlongVisible(IReadOnlyList<Vector2> border, Region cover, float shortest)
    {
        var hidden = border.Select(cover.Contains).ToList();
        var first = hidden.IndexOf(true);
        if (first < 0)
        {
            return new Spline([border], closed: true);
        }

        List<List<Vector2>> strokes = [];
        for (var step = 0; step < border.Count; step++)
        {
            var (from, to) = ((first + step) % border.Count, (first + step + 1) % border.Count);
            if (hidden[from] && !hidden[to])
            {
                strokes.Add([EdgeOf(cover, border[to], border[from])]);
            }

            if (!hidden[from] || !hidden[to])
            {
                strokes[^1].Add(hidden[to] ? EdgeOf(cover, border[from], border[to]) : border[to]);
            }
        }

        strokes.RemoveAll(stroke => new Spline([stroke]).Length < shortest);
        return strokes.Count > 0 ? new Spline(strokes) : null;
    }

    /// <summary>The point at a share of the way, from 0 to 1.</summary>
    public Vector2 Evaluate(double percent)
    {
        var next = IndexAfter(percent);
        return Vector2.Lerp(
            points[next - 1], points[next], MathX.InverseLerp(distances[next - 1], distances[next], (float)percent * Length));
    }

    /// <summary>Evenly spaced points on the drawn stretches.</summary>
    public IEnumerable<Vector2> Sample(float spacing)
    {
        var steps = Math.Max(1, MathX.RoundToInt(Length / spacing));
        return Enumerable.Range(0, steps + 1)
            .Select(step => (double)step / steps)
            .Where(percent => !StartsStroke(IndexAfter(percent)))
            .Select(Evaluate);
    }

    /// <summary>Adds the drawn stretches between two shares of the way to a ribbon.</summary>
    internal void Trace(double from, double to, Ribbon ribbon, List<Vector2> stroke)
    {
        stroke.Clear();
        stroke.Add(Evaluate(from));
        for (int i = IndexAfter(from), last = IndexAfter(to); i <= last; i++)
        {
            if (StartsStroke(i))
            {
                EndStroke();
            }

            stroke.Add(i == last ? Evaluate(to) : points[i]);
        }

        EndStroke();

        void EndStroke()
        {
            if (stroke.Count > 1)
            {
                ribbon.Add(CollectionsMarshal.AsSpan(stroke));
            }

            stroke.Clear();
        }
    }

    private static Vector2 EdgeOf(Region cover, Vector2 outside, Vector2 inside)
    {
        for (var i = 0; i < 5; i++)
        {
            var between = (outside + inside) / 2;
            (outside, inside) = cover.Contains(between) ? (outside, between) : (between, inside);
        }

        return outside;
    }

    /// <summary>The point that ends the segment on which <paramref name="percent"/> lies.</summary>
    private int IndexAfter(double percent)
    {
        var found = distances.BinarySearch((float)percent * Length);
        return Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
    }

    /// <summary>The segment that leads to this point is a gap.</summary>
    private bool StartsStroke(int index) => strokeStarts.Contains(index);
}
