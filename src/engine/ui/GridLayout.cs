namespace Quillory.Engine;

/// <summary>Places its node's active children in equal cells, from the top left, and sizes the node around them.</summary>
public sealed class GridLayout : Component
{
    private (int Children, Vector2 Cell, Vector2 Spacing, Vector2 Padding, int Columns) arranged;

    public Vector2 CellSize { get; set; } = new(200);

    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>0 puts all cells in one row.</summary>
    public int Columns { get; set; }

    /// <summary>Happens by itself at the end of a frame in which something changed; call it to have the places at once.</summary>
    public void Arrange()
    {
        arranged = Inputs();
        var cells = Node.Children.Where(TakesPart).ToList();
        var columns = Columns > 0 ? Columns : Math.Max(1, cells.Count);
        var step = CellSize + Spacing;
        Node.Size = (step * new Vector2(columns, Math.Max(1, (cells.Count + columns - 1) / columns))) - Spacing + (2 * Padding);
        for (var i = 0; i < cells.Count; i++)
        {
            var corner = Padding + (step * new Vector2(i % columns, i / columns));
            cells[i].Anchor = Anchor.TopLeft;
            cells[i].Size = CellSize;
            cells[i].AnchoredPosition = new Vector2(corner.X, -corner.Y - CellSize.Y) + (CellSize * cells[i].Pivot);
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate()
    {
        if (arranged != Inputs())
        {
            Arrange();
        }
    }

    private static bool TakesPart(Node child) => child.Active && !child.IsDoomed;

    private (int, Vector2, Vector2, Vector2, int) Inputs()
    {
        var children = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            children = TakesPart(Node[i]) ? HashCode.Combine(children, Node[i].Id) : children;
        }

        return (children, CellSize, Spacing, Padding, Columns);
    }
}
