namespace Quillory.Engine;

/// <summary>One playing of a clip on a skeleton's track.</summary>
public sealed class TrackEntry(SkeletonClip clip, bool loop)
{
    private bool waiting;

    /// <summary>Raised once: when a one-shot has run out, or just before another entry takes the track.</summary>
    public event Action? Ended;

    public SkeletonClip Clip => clip;

    public bool Loop => loop;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>The speed of play; below zero it runs backwards.</summary>
    public float TimeScale { get; set; } = 1;

    public bool HasEnded { get; private set; }

    internal void Advance(float seconds)
    {
        // A resting loop waits at its start once its round is over, which is also how it looks at its end.
        var settles = loop && clip.Rests && Ambient.Resting;
        waiting &= settles;
        if (waiting)
        {
            return;
        }

        var time = Time + (seconds * TimeScale);
        if (settles && (time >= clip.Duration || time < 0))
        {
            (Time, waiting) = (0, true);
            return;
        }

        Time = loop ? MathX.Repeat(time, clip.Duration) : Math.Clamp(time, 0, clip.Duration);
        if (!loop && (TimeScale < 0 ? time <= 0 : time >= clip.Duration))
        {
            End();
        }
    }

    internal void End()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            Ended?.Invoke();
        }
    }
}
