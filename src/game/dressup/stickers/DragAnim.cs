/*
 * Checks at every update for a press on its node outside the UI, then moves the node with the
 * pointer until touch 0 ends or is cancelled.
 */
namespace DressUp;

/// <summary>Lets the player carry a node about by its collider. It takes another scale while held.</summary>
public sealed class DragAnim : Component
{
    public float x = 1;
    public float y = 1;

    private bool detected;
    private Vector2 offset;
    private Vector2 initialScale;

    protected override void OnCreate() => initialScale = Node.Scale;

    protected override void OnUpdate()
    {
        if (Utility.isClicked_2D(Node) && !Ui.IsPointerOver)
        {
            Node.Scale = new(x, y);
            detected = true;
            // Keeps the grabbed point under the pointer: a node at (2, 1) pressed at (1.5, 1)
            // stores (0.5, 0), so it does not jump.
            offset = Node.Position - Utility.getPositionVector2();
        }

        if (!detected)
        {
            return;
        }

        Node.Position = Utility.getPositionVector2() + offset;
        if (Utility.getTouched_Phase2D(0) is TouchPhase.Ended or TouchPhase.Canceled)
        {
            detected = false;
            Node.Scale = initialScale;
        }
    }
}
