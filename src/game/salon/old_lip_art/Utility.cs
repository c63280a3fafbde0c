namespace LipArt;

/// <summary>The touch as the older lip art's tools ask for it. Each answer is also kept in a field.</summary>
public static class Utility
{
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 vector2D_getPositonVector2;

    /// <summary>The touch in the world; without a touch, where the last one was.</summary>
    public static Vector2 getPositionVector2() =>
        vector2D_getPositonVector2 = Input.Touch is { } touch ? Camera.Main.ScreenToWorld(touch.Position) : vector2D_getPositonVector2;

    /// <summary>There is only ever touch 0; any other reads as cancelled.</summary>
    public static TouchPhase getTouched_Phase2D(int index) =>
        touchPhase = index == 0 && Input.Touch is { } touch ? touch.Phase : TouchPhase.Canceled;

    /// <summary>A touch has just begun on the object's collider.</summary>
    public static bool isClicked_2D(Node obj) => status = Input.Pressed && !Ui.TouchBeganOnUi
        && Physics.At(Camera.Main.ScreenToWorld(Input.Position)) is { } hit && hit == obj.Get<Collider>();
}
