namespace Quillory.Services;

/// <summary>Short notices near the bottom of the screen. They take no input, and a new one replaces the last.</summary>
public sealed class Toasts
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;

    private readonly Overlay overlay;
    private Node? toast;

    internal Toasts(Overlay overlay) => this.overlay = overlay;

    /// <summary>The text on screen, or null.</summary>
    public string? Showing => toast.Alive()?.GetInChildren<Text>()?.Value;

    /// <param name="high">Up in the screen's top third, for a note that must leave the buttons below it free.</param>
    public void Show(string message, bool isLong, bool high = false)
    {
        toast.Alive()?.Hide().Destroy();
        var node = toast = overlay.Toasts.Box("Toast", high ? new(0, -380) : new(0, 232), anchor: high ? Anchor.Top : Anchor.Bottom).Scaled(0.8f);
        var plate = node.Add(new Image { Color = Palette.Plum.WithAlpha(0.94f), CornerRadius = 56, BlocksPointer = false });
        var text = node.Text("Message", message, 52, box: new(860, 220));
        text.Outline = 0;
        plate.Node.Size = new Vector2(text.TextSize.X + 120, Math.Max(text.TextSize.Y + 64, 120));
        node.TweenScale(1, 0.2f).Ease(Ease.OutBack).Unscaled();
        node.TweenOpacity(0, 0.25f).Delay(isLong ? LongSeconds : ShortSeconds).Unscaled().OnComplete(node.Destroy);
    }
}
