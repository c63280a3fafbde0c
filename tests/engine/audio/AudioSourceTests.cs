/*
 * Checks how long an AudioSource plays and when the output device hears it. The first test runs
 * without a device and relies on the app's clock; the second reads samples from a real Mixer.
 * Audio's settings are static, so what a test sets there has to be put back.
 */
namespace Quillory.Tests.Engine.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Hum = new("hum", () => """{ "loop": true, "length": 1, "voices": [{}] }""");

    private readonly App app = App.WithScene(_ => { });
    private readonly AudioSource source;

    public AudioSourceTests() => source = new Node("Speaker").Add(new AudioSource { Clip = Hum, Bus = AudioBus.BGM });

    public void Dispose()
    {
        // Output is static and would otherwise keep this test's mixer for later tests.
        Quillory.Engine.Audio.Output = null;
        app.Dispose();
    }

    [Fact]
    public void A_clip_lasts_its_length_over_its_pitch_whatever_the_time_scale_and_waits_out_a_pause()
    {
        Time.Scale = 0;
        source.Pitch = 2;
        source.Play();
        // At pitch 2 the one-second clip lasts 0.5 s. It plays for 0.4 s, waits out 3 s of pause,
        // and ends within the next 0.2 s, although Time.Scale is 0.
        app.Wait(0.4);
        Quillory.Engine.Audio.Paused = true;
        app.Wait(3);
        Assert.True(source.IsPlaying);

        Quillory.Engine.Audio.Paused = false;
        app.Wait(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(["hum"], Quillory.Engine.Audio.Played);
    }

    [Fact]
    public async Task The_device_hears_a_loop_only_while_nothing_silences_it()
    {
        var mixer = Quillory.Engine.Audio.Output = new Mixer();
        // Rendered beforehand, so that the checks do not depend on when the samples are ready.
        await Hum.Render();
        (source.Loop, source.PlayOnEnable) = (true, true);
        source.Play();
        var card = new Node("Card");
        // Each entry silences on true and undoes itself on false, so the loop below tests them one
        // at a time.
        Action<bool>[] silencers =
        [
            on => Quillory.Engine.Audio.SetDecibels("BGM", on ? -80 : 0),
            on => Quillory.Engine.Audio.Volume = on ? 0 : 1,
            on => Quillory.Engine.Audio.Paused = on,
            on => source.Mute = on,
            on => source.Node.Active = !on,
            on => app.Runtime.Takeover = on ? card : null,
            app.Runtime.SetPaused,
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
            app.Wait(app.Runtime.IsPaused ? 0 : 0.5);
            var samples = new float[2000];
            mixer.Read(samples);
            // The first 1000 samples are left out, as a fade may still be sounding in them.
            return samples[1000..].Max() > 0;
        }
    }
}
