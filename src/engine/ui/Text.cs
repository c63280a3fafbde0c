namespace Quillory.Engine;

/// <summary>Outlined text. In a node that has a size it wraps, and shrinks until it fits, so it is never clipped.</summary>
public class Text : Graphic
{
    private TextLayout layout = new();

    public Text() => BlocksPointer = false;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 64;

    public TextAlign Align { get; set; }

    public Color OutlineColor { get; set; } = Palette.Plum;

    /// <summary>The outline's thickness as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; } = 0.11f;

    /// <summary>The size that the text takes up.</summary>
    public Vector2 TextSize => Laid.Bounds.Size;

    public override Rect LocalBounds => Laid.Bounds.Grow(Outline * FontSize);

    private TextLayout Laid => layout.Arrange(Value, FontSize, Node.Rect, Align);

    protected internal override void OnCloned() => layout = new();

    protected internal override void Draw(DrawContext draw) => Laid.Draw(draw, Color, OutlineColor, Outline);
}
