namespace Quillory.Engine;

/// <summary>Plays a clip, and any number of one-shots over it. It is silent, and cannot be started, while it is not running.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Changing the clip stops the old one and does not start the new one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && Node is not null)
            {
                Find(oneShots: false)?.Stop();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public AudioBus Bus { get; set; }

    /// <summary>The clip or a one-shot is under way.</summary>
    public bool IsPlaying => Find(oneShots: false) is { IsPaused: false } || Find(oneShots: true) is { IsPaused: false };

    // Not IsRunning: a neighbour may play the source while their scene is still being created.
    private bool CanPlay => Enabled && Node.ActiveInHierarchy;

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        var current = Find(oneShots: false);
        if (current is { IsPaused: true })
        {
            Resume();
        }
        else if (Clip is not null && CanPlay)
        {
            current?.Stop();
            Listener.Current.Start(new Playback(Clip, this, isOneShot: false, volume: 1));
        }
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
        {
            Listener.Current.Start(new Playback(clip, this, isOneShot: true, volume));
        }
    }

    public void Stop() => ForEachSound(static sound => sound.Stop());

    public void Pause() => ForEachSound(static sound => sound.IsPaused = true);

    public void Resume() => ForEachSound(static sound => sound.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Playback? Find(bool oneShots)
    {
        foreach (var sound in Listener.Current.Playbacks)
        {
            if (ReferenceEquals(sound.Source, this) && sound.IsOneShot == oneShots && !sound.IsOver)
            {
                return sound;
            }
        }

        return null;
    }

    private void ForEachSound(Action<Playback> action)
    {
        foreach (var sound in Listener.Current.Playbacks)
        {
            if (ReferenceEquals(sound.Source, this))
            {
                action(sound);
            }
        }
    }
}
