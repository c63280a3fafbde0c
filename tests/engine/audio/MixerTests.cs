/*
 * Feeds the mixer a constant tone of 2000 samples and counts or compares what Read returns. As no
 * sample of the tone is zero, the count of nonzero samples is the time it was heard.
 */
namespace Quillory.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, false, 2000)]
    [InlineData(2, false, 1000)]
    [InlineData(1, true, 5000)]
    public void Pitch_and_looping_decide_how_long_a_sound_is_heard(float pitch, bool loop, int heard)
    {
        Play(pitch, loop);
        Assert.Equal(heard, Read(5000).Count(sample => sample != 0));
    }

    [Fact]
    public void A_pause_fades_out_and_keeps_the_place()
    {
        Play();
        var heard = Read(500);
        mixer.Paused = true;
        // Joined to the samples before the pause, so that the step between the two reads is
        // checked too.
        heard = [.. heard, .. Read(5000)];
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.01f));

        mixer.Paused = false;
        // Both stretches together must give the 2000 samples once: nothing replayed, and at most
        // five lost.
        Assert.InRange(heard.Concat(Read(5000)).Count(sample => sample != 0), 1995, 2000);
    }

    [Fact]
    public void A_pile_of_sounds_stays_in_range()
    {
        for (var i = 0; i < 100; i++)
        {
            Play();
        }
        // Each tone is about 0.49 of full scale, so a plain sum of 100 would reach 49.
        Assert.InRange(Read(100).Max(), 0.9f, 1);
    }

    private void Play(float pitch = 1, bool loop = false) =>
        mixer.Add(new MixerChannel(Task.FromResult(Enumerable.Repeat((short)16000, 2000).ToArray())) { Pitch = pitch, Loop = loop });

    private float[] Read(int count)
    {
        var samples = new float[count];
        mixer.Read(samples);
        return samples;
    }
}
