namespace PopItGame;

/// <summary>
/// Keeps two marks at the ends of a row of the board that still has bubbles to pop, so that a hand dragged from one to
/// the other shows a stroke that pops something. It keeps its row until that row is done.
/// </summary>
public sealed class RowToPop : Component
{
    /// <summary>Bubbles whose middles lie this near in height are in one row.</summary>
    private const float RowHeight = 0.3f;

    /// <summary>How far the stroke starts and ends beyond the row's outer bubbles.</summary>
    private const float Overshoot = 0.45f;

    private float? row;

    public required PopItManager Board { get; init; }

    public required Node From { get; init; }

    public required Node To { get; init; }

    protected override void OnUpdate()
    {
        var waiting = Board.allPopIts.FindAll(static bubble => !bubble.myStatus);
        if (waiting.Count == 0)
        {
            return;
        }

        if (row is not { } height || !waiting.Exists(bubble => InRow(bubble, height)))
        {
            height = waiting.MaxBy(static bubble => bubble.Node.Position.Y)!.Node.Position.Y;
            row = height;
        }

        var xs = waiting.Where(bubble => InRow(bubble, height)).Select(static bubble => bubble.Node.Position.X).ToList();
        From.Position = new(xs.Min() - Overshoot, height);
        To.Position = new(xs.Max() + Overshoot, height);
    }

    private static bool InRow(PopItGame bubble, float height) => Math.Abs(bubble.Node.Position.Y - height) < RowHeight;
}
