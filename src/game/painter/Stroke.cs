namespace Quillory.Painter;

/// <summary>Places stamps at even distances along a path that arrives one point at a time.</summary>
/// <param name="spacing">The distance between stamps, in canvas pixels.</param>
/// <param name="shortestMove">A move shorter than this is not made; the next one is measured from the same point.</param>
/// <param name="mostStamps">The most stamps that one move places.</param>
public sealed class Stroke(float spacing, float shortestMove, int mostStamps = int.MaxValue)
{
    private Vector2? _lastPx;
    private float _remainder;

    public void Clear() => (_lastPx, _remainder) = (null, 0);

    /// <summary>The stamps on the way to a point; just the point itself at the start of a stroke.</summary>
    public Stamps MoveTo(Vector2 point)
    {
        if (_lastPx is not { } from)
        {
            _lastPx = point;
            return new(1, point, default, spacing, 0);
        }

        var distance = Vector2.Distance(from, point);
        if (distance < shortestMove)
        {
            return default;
        }

        var fitting = (int)MathF.Floor((distance + _remainder) / spacing);
        var stamps = new Stamps(Math.Min(fitting, mostStamps), from, (point - from) / distance, spacing, _remainder);

        // What the cap left over is dropped: carried on, it would put the next move's stamps behind that move's start.
        _remainder = fitting > mostStamps ? 0 : distance + _remainder - (spacing * fitting);
        _lastPx = point;
        return stamps;
    }

    /// <summary>The centres of one move's stamps.</summary>
    public readonly record struct Stamps(int Count, Vector2 From, Vector2 Direction, float Spacing, float Carried)
    {
        public Vector2 this[int index] => From + (Direction * ((Spacing * (index + 1)) - Carried));
    }
}
