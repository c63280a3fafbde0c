namespace DressUp;

/// <summary>Touch and camera helpers, and the gate that keeps touches from a game while the settings are open.</summary>
public static class Utility
{
    /// <summary>The result of the last click test.</summary>
    public static bool status;

    public static TouchPhase touchPhase;

    /// <summary>Where in the world the touch was last seen.</summary>
    public static Vector2 vector2D_getPositonVector2;

    public static bool canTouch = true;

    private const float CameraDepth = -10;

    public static Camera mainCamera => Camera.Main;

    /// <summary>A touch begins on the object's collider in this frame.</summary>
    public static bool isClicked_2D(Node g) => isClicked_2Dlayer(g.Get<Collider>(), Physics.AllLayers);

    public static bool isClicked_2Dlayer(Collider? collider, int layer) =>
        status = Input.Pressed && collider is not null && Physics.At(mainCamera.ScreenToWorld(Input.Position), layer) == collider;

    public static bool isTouched() => Input.Touch is not null;

    /// <summary>The world point under the touch; without a touch, the last one seen.</summary>
    public static Vector2 getPositionVector2()
    {
        if (Input.Touch is { } touch)
        {
            vector2D_getPositonVector2 = mainCamera.ScreenToWorld(touch.Position);
        }

        return vector2D_getPositonVector2;
    }

    /// <summary>A touch that is not down reads as cancelled, which ends any drag that was waiting for it.</summary>
    public static TouchPhase getTouched_Phase2D(int index) =>
        touchPhase = index == 0 && Input.Touch is { } touch ? touch.Phase : TouchPhase.Canceled;

    /// <summary>The first collider of those layers in a box of the collider's size around its node.</summary>
    public static Collider? getCollider2DFromOverlapArea(Collider collider, int layer) =>
        Physics.InArea(Rect.Around(collider.Node.Position, collider.Bounds.Size), layer);

    /// <summary>Glides the camera to a view. It replaces a move that is still under way.</summary>
    public static void SetCamera(Vector2 pos, float ortho, float duration)
    {
        mainCamera.KillTweens();
        mainCamera.Node.KillTweens();
        mainCamera.Node.TweenMove(pos, duration);
        mainCamera.Node.TweenZ(CameraDepth, duration);
        mainCamera.TweenSize(ortho, duration);
    }
}
