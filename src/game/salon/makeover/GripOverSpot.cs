using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>
/// Where a tool's grip has to be for the part of it that a spot waits for to lie on that spot. A hand that carries the
/// tool there by its grip shows a child a move that works, however far the working end is from where it is held.
/// </summary>
public sealed class GripOverSpot(DragTool tool) : Component
{
    public DropFalse? Spot { get; set; }

    public static GripOverSpot Add(Node parent, DragTool tool, DropFalse? spot = null) =>
        parent.Child("Grip over the spot").Add(new GripOverSpot(tool) { Spot = spot });

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Spot.Alive() is not { } spot || spot.otherCollider.Alive() is not { } working)
        {
            return;
        }

        var grip = tool.Node.ToWorld(tool.Node.Require<Collider>().Offset);
        Node.Position = spot.Node.Position + grip - working.ToWorld(working.Get<Collider>()?.Offset ?? default);
    }
}
