namespace Quillory.Engine;

/// <summary>Draws a spline as a row of dots: a line to trace.</summary>
public sealed class SplineDots(Spline spline, float spacing) : Renderer
{
    private readonly Vector2[] dots = [.. spline.Sample(spacing)];

    public float Radius { get; set; } = 0.02f;

    public override Rect LocalBounds { get => field.Grow(Radius); } = spline.Bounds;

    protected internal override void Draw(DrawContext draw)
    {
        foreach (var dot in dots)
        {
            draw.Circle(dot, Radius, Color);
        }
    }
}
