namespace Quillory.Engine;

/// <summary>The sound state of one launch: what is playing, and how loud. <see cref="Audio"/> is its public face.</summary>
internal sealed class Listener : IDisposable
{
    private const float Silence = -80;

    public static Listener Current => Runtime.Current.Module<Listener>();

    public List<Playback> Playbacks { get; } = [];

    public List<string> Played { get; } = [];

    public float[] Decibels { get; } = [0, 0];

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public void Start(Playback playback)
    {
        Playbacks.Add(playback);
        if (Runtime.Current.Host.IsDeterministic)
        {
            Played.Add(playback.Clip.Name);
        }
    }

    /// <summary>Moves every sound on and tells the mixer how things stand.</summary>
    public void Advance(float seconds)
    {
        var mixer = Audio.Output;
        if (mixer is not null)
        {
            mixer.Paused = Paused || Runtime.Current.IsPaused;
            for (var bus = 0; bus < Decibels.Length; bus++)
            {
                mixer.BusGains[bus] = Decibels[bus] <= Silence ? 0 : Volume * MathF.Pow(10, Decibels[bus] / 20);
            }
        }

        foreach (var playback in Playbacks)
        {
            if (mixer is not null)
            {
                playback.SendTo(mixer);
            }

            playback.Advance(Paused ? 0 : seconds);
        }

        Playbacks.RemoveAll(static playback => playback.IsOver);
    }

    public void Dispose() => Playbacks.ForEach(playback => playback.Stop());
}
