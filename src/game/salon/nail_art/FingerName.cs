/// <summary>The fingers. Each name is also that of the hand's animation state which zooms onto the finger.</summary>
public enum FingerName
{
    Thumb,
    IndexFinger,
    MiddleFinger,
    RingFinger,
    SmallFinger,
}
