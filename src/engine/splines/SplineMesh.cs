namespace Quillory.Engine;

/// <summary>Draws a spline as a line, but only between two shares of its way.</summary>
public sealed class SplineMesh(Spline spline) : Renderer
{
    private Shape? shape;
    private List<Vector2> scratch = [];
    private (double From, double To) traced;

    public float Width { get; set; } = 0.1f;

    public double ClipFrom { get; private set; }

    public double ClipTo { get; private set; } = 1;

    public override Rect LocalBounds => CurrentShape().Bounds.Grow(Width / 2);

    public void SetClipRange(double from, double to) => (ClipFrom, ClipTo) = (from, to);

    protected internal override void OnCloned() => (shape, scratch) = (null, []);

    protected internal override void Draw(DrawContext draw)
    {
        if (ClipTo > ClipFrom)
        {
            draw.Stroke(CurrentShape(), Width, Color);
        }
    }

    // An unchanged shape lets the drawing library reuse its pixels.
    private Shape CurrentShape()
    {
        if (shape is null || traced != (ClipFrom, ClipTo))
        {
            traced = (ClipFrom, ClipTo);
            spline.Trace(ClipFrom, ClipTo, (shape ??= new Shape()).Clear(), scratch);
        }

        return shape;
    }
}
