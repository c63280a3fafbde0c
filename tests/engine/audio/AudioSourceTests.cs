namespace Quillory.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Hum = new("hum", () => """{ "loop": true, "length": 1, "voices": [{}] }""");

    private readonly SteppedHost host = new();
    private readonly Runtime runtime;
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        runtime = new Runtime(host, new AppDefinition([new Scene("Empty", _ => { })]));
        runtime.Start();
        source = new Node("Speaker").Add(new AudioSource { Clip = Hum, Bus = AudioBus.BGM });
    }

    public void Dispose()
    {
        Audio.Output = null;
        runtime.Dispose();
    }

    [Fact]
    public void A_clip_lasts_its_length_over_its_pitch_whatever_the_time_scale_and_waits_out_a_pause()
    {
        Time.Scale = 0;
        source.Pitch = 2;
        source.Play();
        Pass(0.4);
        Audio.Paused = true;
        Pass(3);
        Assert.True(source.IsPlaying);

        Audio.Paused = false;
        Pass(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(["hum"], Audio.Played);
    }

    [Fact]
    public async Task The_device_hears_a_loop_only_while_nothing_silences_it()
    {
        var mixer = Audio.Output = new Mixer();
        await Hum.Render();
        (source.Loop, source.PlayOnEnable) = (true, true);
        source.Play();
        var card = new Node("Card");
        Action<bool>[] silencers =
        [
            on => Audio.SetDecibels("BGM", on ? -80 : 0),
            on => Audio.Volume = on ? 0 : 1,
            on => Audio.Paused = on,
            on => source.Mute = on,
            on => source.Node.Active = !on,
            on => runtime.Takeover = on ? card : null,
            runtime.SetPaused,
        ];
        foreach (var silence in silencers)
        {
            silence(true);
            Assert.False(IsHeard());
            silence(false);
            Assert.True(IsHeard());
        }

        source.Node.Destroy();
        Assert.False(IsHeard());

        bool IsHeard()
        {
            Pass(runtime.IsPaused ? 0 : 0.5);
            var samples = new float[2000];
            mixer.Read(samples);
            return samples[1000..].Max() > 0;
        }
    }

    private void Pass(double seconds)
    {
        for (var end = host.Now + seconds; host.Now < end; runtime.Frame())
        {
            host.Now += 0.01;
        }
    }

    private sealed class SteppedHost : IHost
    {
        public string DataDirectory => Path.GetTempPath();
        public int Seed => 0;
        public double Now { get; set; }
        public DateTime UtcNow => DateTime.UnixEpoch;
        public int RefreshRate => 60;
        public bool Verbose => false;
        public bool IsDeterministic => true;
    }
}
