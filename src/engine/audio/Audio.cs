namespace Quillory.Engine;

/// <summary>The listener, the mixer's levels, and sounds that need no source. Sound ignores the time scale.</summary>
public static class Audio
{
    /// <summary>The mixer that a sound device reads. While there is none, nothing is rendered.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get => Listener.Current.Paused; set => Listener.Current.Paused = value; }

    public static float Volume { get => Listener.Current.Volume; set => Listener.Current.Volume = Math.Clamp(value, 0, 1); }

    /// <summary>For tests: the names of the clips started in this launch, in order. Kept by a deterministic host only.</summary>
    public static IReadOnlyList<string> Played => Listener.Current.Played;

    /// <summary>For tests: the names of the clips that are playing now.</summary>
    public static IEnumerable<string> Playing =>
        Listener.Current.Playbacks.Where(sound => !sound.IsOver && !sound.IsPaused).Select(sound => sound.Clip.Name);

    /// <summary>Plays an effect once. It goes on across a scene load, and is dropped while the listener is paused.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null && !Paused)
        {
            Listener.Current.Start(new Playback(clip, source: null, isOneShot: true, volume, pitch));
        }
    }

    /// <summary>Sets the level of the mixer group "BGM" or "SFX": 0 is full, -80 is silent.</summary>
    public static void SetDecibels(string bus, float decibels) => Listener.Current.Decibels[IndexOf(bus)] = decibels;

    public static float GetDecibels(string bus) => Listener.Current.Decibels[IndexOf(bus)];

    private static int IndexOf(string bus) => (int)Enum.Parse<AudioBus>(bus);
}
