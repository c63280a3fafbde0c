namespace Quillory.Engine;

/// <summary>The launch's count of quiet time, moved on once a frame on the unscaled clock.</summary>
internal sealed class Ambience
{
    // Slow enough to look like settling, quick enough that a returning player sees the scene wake at once.
    private const float SettleSeconds = 1;
    private const float WakeSeconds = 0.4f;

    private float quiet;

    public bool Resting => quiet >= Ambient.RestAfter;

    public float Liveliness { get; private set; } = 1;

    public void Advance(float seconds, bool stirred)
    {
        quiet = stirred ? 0 : quiet + seconds;
        Liveliness = Resting
            ? Math.Max(0, Liveliness - (seconds / SettleSeconds))
            : Math.Min(1, Liveliness + (seconds / WakeSeconds));
    }

    /// <summary>A new screen starts awake, whoever opened it.</summary>
    public void Wake() => (quiet, Liveliness) = (0, 1);
}
