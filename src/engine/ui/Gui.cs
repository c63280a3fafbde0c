namespace Quillory.Engine;

/// <summary>Immediate-mode labels and buttons for developer displays, in screen units. Call them from <c>OnGui</c>.</summary>
public static class Gui
{
    public static void Label(Rect area, string text, float fontSize = 36, Color? color = null, TextAlign align = TextAlign.TopLeft) =>
        Runtime.Current.Gui.Add(area, text, fontSize, color ?? Color.White, Color.Clear, align);

    public static void Box(Rect area, Color color) => Runtime.Current.Gui.Add(area, "", 1, color, color, TextAlign.Center);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, string text, float fontSize = 36)
    {
        Runtime.Current.Gui.Add(area, text, fontSize, Color.White, Palette.Violet, TextAlign.Center);
        return UnseenButton(area);
    }

    /// <summary>
    /// A button that draws nothing. Like the others it lies over all UI, so an open panel does not keep it from the touch.
    /// </summary>
    public static bool UnseenButton(Rect area) =>
        Runtime.Current.Input.Touch is { Phase: TouchPhase.Ended } touch
        && area.Contains(touch.Position) && area.Contains(Runtime.Current.Gui.PressedAt);
}
