using DressUp;

// Dragging an object by its collider.
public static partial class AppController
{
    private static bool detaced;
    private static string myDragerName = "";
    private static Vector2 offset;

    /// <summary>Call it once a frame for an object that may be dragged. It keeps its distance from the touch that took it.</summary>
    public static void dragStrat(Node dragged)
    {
        if (!Utility.isTouched())
        {
            return;
        }

        var (phase, touch) = (Utility.getTouched_Phase2D(0), Utility.getPositionVector2());
        if (phase == TouchPhase.Began && dragged.Get<Collider>()?.Contains(touch) == true)
        {
            (detaced, myDragerName, offset) = (true, dragged.Name, dragged.Position - touch);
        }

        if (detaced && myDragerName == dragged.Name)
        {
            (dragged.Position, dragged.Z) = (touch + offset, 0);
            detaced = phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        }
    }
}
