namespace LipArt;

/// <summary>
/// Stays with one tool while it is the one to use: the star fills with the work done, and until the tool is first
/// grabbed the hand shows where to rub with it.
/// </summary>
public sealed class ToolGuide : Component
{
    public LipstickToolHandler tool = null!;
    public Paint painter = null!;
    public HintHand hand = null!;

    /// <summary>Where the hand rubs: what is left to do when the tool comes up.</summary>
    public Node stillToDo = null!;

    private bool IsTheToolToUse =>
        tool.Enabled && tool.Node.ActiveInHierarchy && tool.brushDrag.ActiveInHierarchy && !tool.completed && painter.Enabled;

    protected override void OnUpdate()
    {
        if (!IsTheToolToUse)
        {
            hand.Node.Hide();
            return;
        }

        if (!hand.Node.Active && !hand.IsOver)
        {
            stillToDo.LocalPosition = painter.MostUnfinished() ?? default;
            hand.Node.Show();
        }

        if (LipArt_Manager.instance is { called: false } game)
        {
            game.progression.FillAmount = painter.GetProgress01();
        }

        // A press that grabbed nothing is no reason to keep the hand away.
        if (Input.Released)
        {
            hand.Missed();
        }
    }
}
