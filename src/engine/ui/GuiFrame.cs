/*
 * Queues the pieces that Gui's calls ask for and paints them in the order they were added. Begin
 * empties the queue, so it has to run before a frame's first Add, and Draw after the last.
 */
namespace Quillory.Engine;

/// <summary>The immediate-mode pieces asked for in this frame.</summary>
internal sealed class GuiFrame
{
    private const float CornerRadius = 12;
    private const float Outline = 0.08f;

    private readonly List<(Rect Area, Color Color, Color Background)> pieces = [];
    private readonly List<TextLayout> layouts = [];

    public Vector2 PressedAt { get; private set; }

    public void Begin()
    {
        pieces.Clear();
        // The place of a press is held until the next one begins, because Gui.UnseenButton
        // compares it when the touch ends.
        PressedAt = Runtime.Current.Input.Touch?.Phase == TouchPhase.Began ? Input.Position : PressedAt;
    }

    public void Add(Rect area, string text, float fontSize, Color color, Color background, TextAlign align)
    {
        // Layouts outlive Begin and are reused by index, so a piece with the same place and
        // arguments as last frame is not laid out again.
        if (layouts.Count == pieces.Count)
        {
            layouts.Add(new TextLayout());
        }

        layouts[pieces.Count].Arrange(text, fontSize, area, align);
        pieces.Add((area, color, background));
    }

    public void Draw(DrawContext draw)
    {
        (draw.Transform, draw.Opacity) = (Matrix3x2.Identity, 1);
        for (var i = 0; i < pieces.Count; i++)
        {
            draw.Rectangle(pieces[i].Area, pieces[i].Background, CornerRadius);
            layouts[i].Draw(draw, pieces[i].Color, Palette.Plum, Outline);
        }
    }
}
