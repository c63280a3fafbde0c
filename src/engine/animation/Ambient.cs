namespace Quillory.Engine;

/// <summary>
/// Motion that only keeps a scene alive (a cloud drifting, a figure breathing) comes to rest once nobody has played for
/// a few seconds, and wakes with the next input or screen. A screen left alone then costs next to nothing to show, and
/// what still moves, a hint, stands out. <see cref="Clip.Rests"/> and <see cref="SkeletonClip.Rests"/> mark such loops;
/// other motion reads <see cref="Liveliness"/>.
/// </summary>
public static class Ambient
{
    /// <summary>Seconds without input after which ambient motion settles.</summary>
    public const float RestAfter = 5;

    /// <summary>Nobody has played for <see cref="RestAfter"/> seconds: resting loops end their round and wait at its start.</summary>
    public static bool Resting => Runtime.Current.Ambience.Resting;

    /// <summary>How far ambient motion goes: 1 while somebody plays, easing to 0 while resting and back when they return.</summary>
    public static float Liveliness => Runtime.Current.Ambience.Liveliness;
}
