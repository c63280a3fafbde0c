namespace Quillory.Tests.Collection;

/// <summary>A headless host that takes each frame's samples from the mixer, as a sound device would.</summary>
internal sealed class Microphone : IPlayHost
{
    private readonly HeadlessHost host;
    private readonly Mixer mixer = new();
    private readonly float[] samples = new float[Mixer.SampleRate / 60];

    // Held, or each game would render the music of the selection screen anew.
    private readonly HashSet<Task> renderings = [];

    public Microphone(string dataDirectory, int seed)
    {
        host = new HeadlessHost(dataDirectory, seed);
        Audio.Output = mixer;
    }

    /// <summary>The loudest sample since it was last set.</summary>
    public float Peak { get; set; }

    /// <summary>The clips that played through the wrong switch.</summary>
    public HashSet<string> Misrouted { get; } = [];

    public string DataDirectory => host.DataDirectory;

    public int Seed => host.Seed;

    public double Now => host.Now;

    public DateTime UtcNow => host.UtcNow;

    public int RefreshRate => host.RefreshRate;

    public bool Verbose => false;

    public bool IsDeterministic => true;

    public void Frame(Runtime runtime)
    {
        host.Frame(runtime);
        foreach (var sound in Listener.Current.Playbacks)
        {
            // The game runs far ahead of real time, so it has to wait for the synthesiser.
            var rendering = sound.Clip.Render();
            renderings.Add(rendering);
            rendering.Wait();
            if (sound.Clip.Name.StartsWith("music/", StringComparison.Ordinal) != sound.Source is { Bus: AudioBus.BGM })
            {
                Misrouted.Add(sound.Clip.Name);
            }
        }

        mixer.Read(samples);
        foreach (var sample in samples)
        {
            Peak = Math.Max(Peak, Math.Abs(sample));
        }
    }

    public void Dispose() => Audio.Output = null;
}
