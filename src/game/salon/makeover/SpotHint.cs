using Quillory.Salon;
using Quillory.Shell;

namespace MakeoverSalon;

/// <summary>
/// Keeps a hint hand leading the tool to a spot of its step that still waits, and puts it away after the last. The hand
/// takes the tool by the end that works and brings that end to the spot, so it leaves her face around the spot in view.
/// </summary>
public sealed class SpotHint(HintHand hand, DragTool tool) : Component
{
    private List<DropFalse> spots = [];
    private DropFalse? shown;

    protected override void OnStart()
    {
        spots = Node.AllInChildren<DropFalse>();

        // While a spot is being treated the tool is put away: a hand that showed how to take it would point at nothing.
        hand.WaitingWhile(() => !tool.Node.ActiveInHierarchy);

        // A tool put down where nothing waits for it was a try that failed.
        tool.Dropped += () =>
        {
            if (ReferenceEquals(spots.Find(static spot => !spot.StopUpdate), shown))
            {
                hand.Missed();
            }
        };
    }

    /// <summary>How much of the distance at which the tool's working end just touches the spot the hand keeps within.</summary>
    private const float WellWithin = 0.5f;

    // The blemish that the spot takes away, or the dab of the spot itself; of a long one only the part near its middle,
    // which the tool's working end touches the spot from. A tool brought to any of that does the step, and by a margin.
    private static Spot Target(DropFalse spot)
    {
        var shown = spot.Node.Find("Blemish") ?? spot.Node;
        var whole = Spot.Covering(shown);
        if (spot.Node.Get<Collider>() is not { } own || spot.otherCollider.Alive()?.Get<Collider>() is not { } working)
        {
            return whole;
        }

        var reach = (own.Bounds.Size + working.Bounds.Size) / 2 * WellWithin / Vector2.Abs(shown.WorldScale);
        var near = Rect.Around(shown.ToLocal(spot.Node.Position), reach * 2).Intersect(whole.Area);
        return near.IsEmpty ? whole : new Spot(shown, near.Center, near);
    }

    protected override void OnUpdate()
    {
        var next = spots.Find(static spot => !spot.StopUpdate);
        if (next is null)
        {
            hand.Node.Hide();
        }
        else if (!ReferenceEquals(next, shown))
        {
            shown = next;
            hand.Drag(tool.Node, Target(next));
        }
    }
}
