namespace Quillory.Hueloom;

/// <summary>Tells whether the renderer on its node is in the camera's view.</summary>
public sealed class VisibilityChecker : Component
{
    public bool isZooming => IsRunning && Camera.Main.View.Overlaps(Node.Require<Renderer>().Bounds);
}
