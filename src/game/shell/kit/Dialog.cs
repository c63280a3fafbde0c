namespace Quillory.Shell;

/// <summary>A card with a title ribbon over a dimmed screen.</summary>
/// <param name="Root">The whole of it, to show and hide.</param>
/// <param name="Card">Where its contents go, measured from the card's centre.</param>
public sealed record Dialog(Node Root, Node Card)
{
    /// <summary>A row of buttons at this height sits on the card's lower edge.</summary>
    public float ButtonRow => (-Card.Size.Y / 2) + 24;

    public Button CloseButton(Action close) => Card.RoundButton("Close", "close", close, new(-36, -50), Anchor.TopRight, scale: 0.85f);
}
