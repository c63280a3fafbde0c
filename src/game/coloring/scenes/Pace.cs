namespace Quillory.Hueloom;

/// <summary>The brush and the pen speed that make an area, large or small, three to ten seconds of scribbling.</summary>
/// <param name="surface">How much there is to paint, in square world units.</param>
public readonly struct Pace(float surface)
{
    /// <summary>An area is done well before the last specks are found; the fill takes care of those.</summary>
    public const float PaintedEnough = 0.85f;

    // An area as large as a square of this side gets the whole brush, and a pen that keeps up with nearly any hand.
    private const float FullSide = 480 * Easel.Unit;
    private const float FullSpeed = 2400 * Easel.Unit;

    // A small area's pen crosses it this often in a second, which is about as often as a hand turns.
    private const float CrossingsPerSecond = 3.2f;

    private readonly float share = Math.Min(1, MathF.Sqrt(surface) / FullSide);

    /// <summary>It shrinks a little faster than the area's side, so that the pen can stay brisk.</summary>
    public float BrushScale => MathF.Pow(share, 1.15f);

    public float PenSpeed => share * float.Lerp(CrossingsPerSecond * FullSide, FullSpeed, share * share);
}
