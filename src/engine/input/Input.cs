namespace Quillory.Engine;

/// <summary>What the player does in this frame. The left mouse button and the one touch are the same thing.</summary>
public static class Input
{
    /// <summary>
    /// The touch, from the frame in which it begins to the one in which it ends; otherwise, or on a <see cref="Modal"/>,
    /// null.
    /// </summary>
    public static Touch? Touch => Runtime.Current.Pointer.KeepsTouch ? null : Queue.Touch;

    /// <summary>Where the pointer is, in screen units, pressed or not.</summary>
    public static Vector2 Position => Queue.Position;

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed => Touch?.Phase == TouchPhase.Began;

    /// <summary>The button is down; true in the frame of the press too.</summary>
    public static bool Held => Touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>The touch ended or was cancelled in this frame.</summary>
    public static bool Released => Touch?.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>The characters typed in this frame; backspace is '\b' and enter '\n'.</summary>
    public static string Typed => Queue.Typed;

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>The key of that letter or digit went down in this frame.</summary>
    public static bool KeyPressed(char key) => Typed.Contains(key, StringComparison.OrdinalIgnoreCase);
}
