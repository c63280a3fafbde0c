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

        // A tool put down where nothing waits for it was a try that failed.
        tool.Dropped += () =>
        {
            if (ReferenceEquals(spots.Find(static spot => !spot.StopUpdate), shown))
            {
                hand.Missed();
            }
        };
    }

    // The blemish that the spot takes away, or the dab of the spot itself.
    private static Spot Target(DropFalse spot) =>
        spot.Node.Find("Blemish") is { } blemish ? Spot.Covering(blemish) : Spot.Covering(spot.Node);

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
