namespace LipArt;

/// <summary>
/// Stays with one tool while it is the one to use: the star fills with the work done, and the hand shows where the most
/// is still to do. A tool that is let go goes back to the table, so every letting go before the end is a try that fell
/// short, and the hand comes back at once to show what is left; it also comes back whenever the work stands still.
/// </summary>
public sealed class ToolGuide : Component
{
    public LipstickToolHandler tool = null!;
    public Paint painter = null!;
    public HintHand hand = null!;

    /// <summary>Where the hand rubs: moved, after each try, to what is left.</summary>
    public Node stillToDo = null!;

    private float lastProgress;

    private bool IsTheToolToUse =>
        tool.Enabled && tool.Node.ActiveInHierarchy && tool.brushDrag.ActiveInHierarchy && !tool.completed && painter.Enabled;

    protected override void OnUpdate()
    {
        if (!IsTheToolToUse)
        {
            hand.Node.Hide();
            return;
        }

        if (!hand.Node.Active)
        {
            (lastProgress, stillToDo.LocalPosition) = (0, painter.MostUnfinished() ?? default);
            hand.Node.Show();
        }

        var progress = painter.GetProgress01();
        if (LipArt_Manager.instance is { called: false } game)
        {
            game.progression.FillAmount = progress;
        }

        if (progress > lastProgress)
        {
            hand.Progressed();
        }

        if (Input.Released)
        {
            stillToDo.LocalPosition = painter.MostUnfinished() ?? stillToDo.LocalPosition;
            hand.Missed();
        }

        lastProgress = progress;
    }
}
