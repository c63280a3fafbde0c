namespace DrawLine;

/// <summary>
/// The hand that traces the way from a walker to his target. A level that teaches shows it shortly after it starts;
/// every level shows it again after a path that missed, and whenever the ways stand undrawn for a while.
/// </summary>
public sealed class Indication : Component
{
    private const float FirstShownAfter = 3;

    /// <summary>The walker whose way is shown.</summary>
    public PathDrawer prince = null!;
    public Node? pathAnimation;

    /// <summary>The player has touched the screen, so the first showing is not wanted.</summary>
    public bool hideIndication;

    /// <summary>The level shows the way before the player has tried.</summary>
    public bool teaches;

    public required HintHand Hand { get; init; }

    /// <summary>Null in a level that has not been built.</summary>
    public static Indication? Instance { get => field.Alive(); private set; }

    public Node hand => Hand.Node;

    public void DelayCall()
    {
        if (!hideIndication)
        {
            Trace(prince);
        }
    }

    public void StopIndication()
    {
        hideIndication = true;
        pathAnimation?.Hide();
    }

    /// <summary>A walker's path was let go short of his target: his way is traced again at once.</summary>
    public void Missed(PathDrawer walker) => Trace(walker);

    /// <summary>A path was accepted: the way of a walker still waiting is shown once he has waited a while.</summary>
    public void Drawn()
    {
        if (GameManager.instance.currentLevel.players.Find(walker => !walker.isDrawn) is { } next)
        {
            Trace(next);
            Hand.Progressed();
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        Trace(prince);
        Hand.Progressed();
        if (teaches)
        {
            CallLater(DelayCall, FirstShownAfter);
        }
    }

    private void Trace(PathDrawer walker)
    {
        prince = walker;
        Hand.Drag(walker.clickableCollider, walker.targetPoint);
    }
}
