/*
 * Draws from a cached ribbon, which is traced again only when the clip range differs from the one
 * last traced.
 */
namespace Quillory.Engine;

/// <summary>Draws a spline as a line, but only between two shares of its way.</summary>
public sealed class SplineMesh(Spline spline) : Renderer
{
    private Ribbon? ribbon;
    private List<Vector2> scratch = [];
    private (double From, double To) traced;

    public float Width { get; init; } = 0.1f;

    public double ClipFrom { get; private set; }

    public double ClipTo { get; private set; } = 1;

    /// <summary>
    /// Spans the whole spline, so changing the clip range never alters it.
    /// </summary>
    public override Rect LocalBounds { get => field.Grow(Width / 2); } = spline.Bounds;

    public void SetClipRange(double from, double to) => (ClipFrom, ClipTo) = (from, to);

    /// <summary>
    /// Keeps a clone from refilling its source's buffers; the null ribbon forces a trace even where
    /// traced already matches.
    /// </summary>
    protected internal override void OnCloned() => (ribbon, scratch) = (null, []);

    protected internal override void Draw(DrawContext draw)
    {
        // An empty or reversed range keeps the ribbon for later.
        if (ClipTo <= ClipFrom)
        {
            return;
        }

        if (ribbon is null || traced != (ClipFrom, ClipTo))
        {
            traced = (ClipFrom, ClipTo);
            (ribbon ??= new Ribbon(Width)).Clear();
            spline.Trace(ClipFrom, ClipTo, ribbon, scratch);
        }

        draw.Triangles(ribbon, Color);
    }
}
