namespace Quillory.Engine;

/// <summary>One sound on its way to the device. The game sets the properties; the device's thread does the rest.</summary>
internal sealed class MixerChannel(Task<short[]> rendering)
{
    // Volume never jumps: a full swing takes 10 ms, so stopping, pausing and muting do not click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private double position;
    private float gain;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public AudioBus Bus { get; set; }

    /// <summary>Adds the next stretch of the sound to the output. False once the sound is over.</summary>
    public bool MixInto(Span<float> output, float busGain, bool allPaused)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            return !Stopped && !rendering.IsFaulted;
        }
        var samples = rendering.Result;
        var (stopped, loop, pitch) = (Stopped, Loop, Math.Max(Pitch, 0));
        var halted = stopped || Paused || allPaused;
        var target = halted ? 0 : Volume * busGain;
        if (position == 0)
        {
            // A loop does not begin in silence, so it alone needs fading in.
            gain = loop ? 0 : target;
        }
        for (var i = 0; i < output.Length; i++)
        {
            if (halted && gain == 0)
            {
                return !stopped;
            }
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    return false;
                }
                position = Math.Max(position % samples.Length, double.Epsilon);
            }
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += sample * gain / short.MaxValue;
            position += pitch;
        }
        return true;
    }
}
