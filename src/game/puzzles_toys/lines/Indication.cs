namespace DrawLine;

/// <summary>
/// The hand that traces the way from a walker to his target, in a level whose content asks for it. It first shows a
/// little after the level starts, and the first touch anywhere ends it for the rest of the level.
/// </summary>
public sealed class Indication : Component
{
    private const float FirstShownAfter = 3;

    /// <summary>How long the hand stays on the target, and then on the walker, before it traces the way again.</summary>
    private const float RestOnTarget = 0.2f, RestOnWalker = 0.1f;

    /// <summary>Screen units around a face that the fingertip stays out of: the length of the finger, and a little.</summary>
    private const float FingerRoom = 40;

    /// <summary>The walker whose way is shown.</summary>
    public PathDrawer prince = null!;
    public Node? pathAnimation;

    /// <summary>The player has touched the screen: the hint is over in this level.</summary>
    public bool hideIndication;

    /// <summary>Seconds of one trace.</summary>
    public float time = 1.5f;

    public required HintHand Hand { get; init; }

    /// <summary>Null in a level that has no hint, or has not been built.</summary>
    public static Indication? Instance { get => field.Alive(); private set; }

    public Node hand => Hand.Node;

    public void DelayCall()
    {
        if (!hideIndication)
        {
            hand.Show();
            Hand.Glide(Face(prince.princeAnimation), Face(prince.PrincessAnimation), time, RestOnTarget, RestOnWalker);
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

    // The fingertip touches a character just beside the face, and neither it nor the glove covers the face: the faces
    // are the point of the puzzle, and the press lands on the walker and ends near the target.
    private static Spot Face(Skeleton figure)
    {
        if (figure.Node.Find("root/body/head/face/Picture") is not { } face)
        {
            return figure.Node;
        }

        var spot = Spot.Covering(face);
        var screenUnitsPerUnit = Vector2.Distance(face.ToScreen(Vector2.Zero), face.ToScreen(Vector2.UnitX));
        return spot with { Area = spot.Area.Grow(FingerRoom / screenUnitsPerUnit) };
    }
}
