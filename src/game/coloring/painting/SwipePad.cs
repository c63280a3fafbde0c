namespace Quillory.Hueloom;

/// <summary>The touch pad. It does not take the pen to the pointer; it tells how far the pointer moved, smoothed.</summary>
public sealed class SwipePad : Component, IPressHandler
{
    /// <summary>This frame's move, in world units.</summary>
    public static Vector2 Output;
    public static bool Pressed;

    /// <summary>The pointer is moving.</summary>
    public static bool Pressing;
    public static bool panelOpen;

    /// <summary>The gallery's pad smooths more simply.</summary>
    public bool Gallery;
    public Camera inputCamera = null!;

    /// <summary>How fast, per second, the output follows the filtered move.</summary>
    public float smoothness = 10;

    /// <summary>The share of the way to the pointer that the filtered position goes in a frame.</summary>
    public float slipDelay = 0.15f;

    private Vector2 oldPosition;

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed = true;

    void IPressHandler.OnRelease(PointerEvent pointer) => Pressed = false;

    protected override void OnUpdate()
    {
        if (Pressed && !panelOpen && Input.Held)
        {
            Follow(inputCamera.ScreenToWorld(Input.Position));
        }

        if (Input.Released)
        {
            (oldPosition, Output) = (default, default);
            Pressing &= Gallery;
        }
    }

    // The release of a press that outlasts the scene never reaches this pad.
    protected override void OnDisable() => (Output, Pressed, Pressing, panelOpen) = (default, false, false, false);

    private void Follow(Vector2 worldPosition)
    {
        if (Input.Pressed)
        {
            oldPosition = worldPosition;
            LevelManager.Instance?.TapToStart?.Hide();
        }

        var slipTarget = Gallery ? worldPosition : MathX.Lerp(oldPosition, worldPosition, slipDelay);
        var desiredOutput = slipTarget - oldPosition;
        oldPosition = slipTarget;
        Pressing = Gallery ? Vector2.DistanceSquared(desiredOutput, Output) >= 1e-10f : desiredOutput.Length() > 0.001f;
        Output = MathX.Lerp(Output, desiredOutput, Gallery ? 0.3f : smoothness * Time.Delta);
    }
}
