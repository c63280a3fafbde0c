namespace Quillory.Engine;

/// <summary>Questions about the UI under the pointer, and between nodes and the screen.</summary>
public static class Ui
{
    public static bool IsPointerOver => HitAt(Input.Position) is not null;

    /// <summary>The touch of this frame began on UI, wherever it is now.</summary>
    public static bool TouchBeganOnUi => Input.Touch is not null && Runtime.Current.Pointer.PressedOnUi;

    /// <summary>The topmost node that takes the pointer at a screen point.</summary>
    public static Node? HitAt(Vector2 screenPoint) => Runtime.Current.Pointer.HitAt(screenPoint);

    /// <summary>Where a point of the node's space, by default its origin, is on the screen.</summary>
    public static Vector2 ToScreen(this Node node, Vector2 local = default) =>
        CameraOf(node)?.WorldToScreen(node.ToWorld(local)) ?? node.ToWorld(local);

    /// <summary>A screen point as a world position for this node, whether it is seen by a camera or lies on a screen canvas.</summary>
    public static Vector2 ScreenToWorld(this Node node, Vector2 screenPoint) => CameraOf(node)?.ScreenToWorld(screenPoint) ?? screenPoint;

    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) => node.ToLocal(node.ScreenToWorld(screenPoint));

    private static Camera? CameraOf(Node node) => node.GetInParents<Canvas>()?.Root switch
    {
        { Space: CanvasSpace.Screen } => null,
        { } canvas => canvas.Camera,
        _ => Camera.Main.Sees(node) ? Camera.Main : Scenes.FindAll<Camera>().Find(camera => camera.Sees(node)) ?? Camera.Main,
    };
}
