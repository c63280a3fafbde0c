namespace Quillory.Game.Toys;

/// <summary>What the scenes of the four toys have in common.</summary>
public static class ToyKit
{
    /// <summary>A picker that shows all of its choices at once. Returns the node to put them under.</summary>
    public static Node ChoiceRow(this Node canvas, string name, int choices, Color color)
    {
        const float RowWidth = 1012;
        const float Gap = 14;
        var picker = canvas.Picker(name, length: 1060, cell: (RowWidth / choices) - Gap, color: color);
        picker.Enabled = false;
        return picker.Content;
    }

    /// <summary>A cell whose second child is its lock badge, shown or not.</summary>
    public static Button Choice(this Node row, string name, Sprite thumbnail, bool locked)
    {
        var cell = row.Cell(name, thumbnail);
        cell.Node[0].SizeDelta = new(-28);

        // Smaller and further out than in a roomier picker, or it would hide what it offers.
        var badge = cell.Node.LockBadge(video: true).Node;
        (badge.SizeDelta, badge.AnchoredPosition, badge.Active) = (new(66), new(-26, 26), locked);
        return cell;
    }

    /// <summary>
    /// Takes the hand away once a try has worked, and brings it back after a try that did nothing; <paramref name="state"/>
    /// is anything that a try which worked has changed.
    /// </summary>
    public static void Teach(this HintHand hand, Func<int> state) => hand.Node.Parent!.Add(new Lesson { Hand = hand, State = state });
}
