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

    // Once a frame, so it makes no garbage.
    protected override void OnUpdate()
    {
        if (row is not { } height || !Any(height))
        {
            if (Highest() is not { } top)
            {
                return;
            }

            row = height = top;
        }

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var bubble in Board.allPopIts)
        {
            if (!bubble.myStatus && InRow(bubble, height))
            {
                (left, right) = (Math.Min(left, bubble.Node.Position.X), Math.Max(right, bubble.Node.Position.X));
            }
        }

        From.Position = new(left - Overshoot, height);
        To.Position = new(right + Overshoot, height);
    }

    private bool Any(float height)
    {
        foreach (var bubble in Board.allPopIts)
        {
            if (!bubble.myStatus && InRow(bubble, height))
            {
                return true;
            }
        }

        return false;
    }

    private float? Highest()
    {
        float? top = null;
        foreach (var bubble in Board.allPopIts)
        {
            if (!bubble.myStatus && (top is null || bubble.Node.Position.Y > top))
            {
                top = bubble.Node.Position.Y;
            }
        }

        return top;
    }

    private static bool InRow(PopItGame bubble, float height) => Math.Abs(bubble.Node.Position.Y - height) < RowHeight;
}
