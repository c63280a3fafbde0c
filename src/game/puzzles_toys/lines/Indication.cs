namespace DrawLine;

/// <summary>
/// The hand that traces the way from a walker to his target, in a level whose content asks for it. It first shows a
/// little after the level starts, and the first touch anywhere ends it for the rest of the level.
/// </summary>
public sealed class Indication : Component
{
    private const float FirstShownAfter = 3;

    /// <summary>The walker whose way is shown.</summary>
    public PathDrawer prince = null!;
    public Node? pathAnimation;

    /// <summary>The player has touched the screen: the hint is over in this level.</summary>
    public bool hideIndication;

    public required HintHand Hand { get; init; }

    /// <summary>Null in a level that has no hint, or has not been built.</summary>
    public static Indication? Instance { get => field.Alive(); private set; }

    public Node hand => Hand.Node;

    public void DelayCall()
    {
        if (!hideIndication)
        {
            hand.Show();
            Hand.Drag(prince.clickableCollider, prince.targetPoint);
        }
    }

    public void StopIndication()
    {
        hideIndication = true;
        Hand.EndForGood();
        pathAnimation?.Hide();
    }

    protected override void OnStart()
    {
        Instance = this;
        hand.Hide();
        CallLater(DelayCall, FirstShownAfter);
    }
}
