namespace Quillory.Shell;

/// <summary>A dialog's veil. Of the open ones only the topmost shows, so dialogs over dialogs are no darker and no slower.</summary>
public sealed class Dimmer : Component
{
    private static readonly List<Dimmer> Open = [];

    private int Order => Node.GetInParents<Canvas>()!.SortingOrder;

    /// <summary>Whether an open panel lies over a node that is not its own, so that the node cannot be seen or reached.</summary>
    public static bool Covers(Node node) => Open.Count > 0 && !node.IsInside(Open[^1].Node);

    protected override void OnEnable()
    {
        Open.Insert(Open.FindLastIndex(other => other.Order <= Order) + 1, this);
        ShowTopmost();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        ShowTopmost();
    }

    // An empty image draws nothing, and still takes the pointer.
    private static void ShowTopmost() => Open.ForEach(dimmer => dimmer.Node.Require<Image>().FillAmount = dimmer == Open[^1] ? 1 : 0);
}
