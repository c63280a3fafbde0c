using Quillory.Salon;
using Quillory.Shell;

namespace MakeoverSalon;

/// <summary>Keeps a hint hand leading the tool to a spot of its step that still waits, and puts it away after the last.</summary>
public sealed class SpotHint(HintHand hand, DragTool tool) : Component
{
    private List<DropFalse> spots = [];
    private DropFalse? shown;
    private GripOverSpot? end;

    protected override void OnStart()
    {
        spots = Node.AllInChildren<DropFalse>();
        end = GripOverSpot.Add(Node, tool);

        // A tool put down where nothing waits for it was a try that failed.
        tool.Dropped += () =>
        {
            if (ReferenceEquals(spots.Find(static spot => !spot.StopUpdate), shown))
            {
                hand.Missed();
            }
        };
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
            end!.Spot = shown = next;
            hand.Drag(tool.Grip(), end);
        }
    }
}
