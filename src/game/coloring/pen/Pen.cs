namespace Quillory.Hueloom;

/// <summary>How the pen of a button on the pen panel is unlocked.</summary>
public sealed class Pen : Component
{
    /// <summary>It can be unlocked without the bar having reached it.</summary>
    public bool playAd;

    /// <summary>With a price badge it costs coins instead of an ad.</summary>
    public Node? PriceObject;
    public int price;

    public Node SelectedFrame => Node[1];

    public Node SelectedTick => Node[2];

    public Node AdBadge => Node[3];

    public Node Lock => Node[4];
}
