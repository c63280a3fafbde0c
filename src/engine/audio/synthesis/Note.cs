/*
 * Turns one note of a voice into float samples. Render works out how many cycles each sample
 * advances, lets either filtered noise or the timbre's overtones follow that path, and applies
 * envelope and tremolo last. For a drone, overtones and wobbles are rounded to whole turns and
 * noise is run twice, so that the end meets the start.
 */
namespace Quillory.Engine;

/// <summary>One sounding of a voice. A drone fills a whole loop and has no envelope: its end joins its start.</summary>
internal readonly record struct Note(VoiceRecipe Voice, float PitchFactor, double Length, double Release, bool IsDrone = false)
{
    private const int Rate = Mixer.SampleRate;
    private const double ShortestRamp = 0.003;

    /// <summary>The next value, from -1 to 1, of a sequence that is the same on every run.</summary>
    public static float WhiteNoise(ref uint seed)
    {
        seed = seed * 1664525 + 1013904223;
        return (int)seed / (float)int.MaxValue;
    }

    public float[] Render()
    {
        var samples = new float[Synthesiser.Samples(Length)];
        var timbre = Timbre.Of(Voice.Wave);
        var steps = CyclesPerSample(samples.Length);
        if (Voice.Wave == Wave.Noise)
        {
            FillWithNoise(samples, steps);
        }
        else
        {
            foreach (var overtone in timbre.Overtones)
            {
                AddOvertone(samples, steps, overtone);
            }
        }
        Shape(samples, Voice.Attack ?? timbre.Attack);
        return samples;
    }

    private float[] CyclesPerSample(int count)
    {
        var steps = new float[count];
        var path = Voice.Pitch;
        var scale = PitchFactor * MathF.Pow(2, Voice.Transpose / 12f) / Rate;
        for (var i = 0; i < count; i++)
        {
            // The glide is geometric, so equal times cover equal intervals: [200, 800] passes 400
            // halfway. As i stays below count, from + 1 never leaves the path.
            var along = (double)i / count * (path.Length - 1);
            var from = (int)along;
            var hertz = path.Length == 1 ? path[0] : path[from] * MathF.Pow(path[from + 1] / path[from], (float)(along - from));
            if (Voice.Vibrato is [var rate, var semitones])
            {
                hertz *= MathF.Pow(2, Wobble(rate, i) * semitones / 12);
            }
            steps[i] = hertz * scale;
        }
        return steps;
    }

    private void AddOvertone(float[] samples, float[] steps, Overtone overtone)
    {
        double ratio = overtone.Ratio;
        var fade = Math.Exp(-overtone.Decay / (double)Rate);
        if (IsDrone)
        {
            // A whole number of cycles brings the sine back to its first phase: 440.3 cycles at
            // ratio 1 become 440. Decay is dropped too, or the loudness would jump at the join.
            var cycles = steps.Sum(step => (double)step);
            ratio = Math.Round(cycles * ratio) / cycles;
            fade = 1;
        }
        // An overtone that anywhere passes 0.45 cycles per sample is left out whole; beyond 0.5 it
        // would fold back as a false, lower tone.
        if (steps.Max() * ratio > 0.45)
        {
            return;
        }
        double phase = 0, gain = overtone.Gain;
        for (var i = 0; i < samples.Length && Math.Abs(gain) > 1e-4; i++)
        {
            samples[i] += (float)gain * MathF.Sin((float)phase * MathF.Tau);
            phase += steps[i] * ratio;
            phase -= (int)phase;
            gain *= fade;
        }
    }

    // A state-variable band-pass. A drone goes round twice, so the filter starts in the state it ends in.
    private void FillWithNoise(float[] samples, float[] steps)
    {
        float band = 0, low = 0;
        for (var pass = IsDrone ? 0 : 1; pass < 2; pass++)
        {
            // Seeding again in each pass repeats the same noise, so a drone's second pass
            // continues from the state that this very noise left behind.
            var seed = (uint)(steps[0] * 1e7f);
            for (var i = 0; i < samples.Length; i++)
            {
                // The cap keeps the tangent clear of its pole at half a cycle per sample.
                var g = MathF.Tan(MathF.PI * Math.Min(steps[i], 0.4f));
                var output = (band + g * (WhiteNoise(ref seed) - low)) / (1 + g * (g + Voice.Width));
                band = 2 * output - band;
                low += 2 * g * output;
                // Any band is about as strong as a sine of the same gain.
                samples[i] = output * MathF.Sqrt(Voice.Width / g) * 0.7f;
            }
        }
    }

    private void Shape(float[] samples, double attack)
    {
        var rise = (float)(Math.Max(Math.Min(attack, Length * 0.9), ShortestRamp) * Rate);
        // The fall gets at most what the rise leaves over, but both last at least 3 ms, so that
        // even an abrupt note does not click.
        var fall = (float)Math.Max(Math.Min(Release * Rate, samples.Length - rise), ShortestRamp * Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            if (!IsDrone)
            {
                var up = Math.Min(i / rise, 1);
                var down = Math.Min((samples.Length - 1 - i) / fall, 1);
                samples[i] *= up * up * (3 - 2 * up) * down * down;
            }
            if (Voice.Tremolo is [var rate, var depth])
            {
                samples[i] *= 1 - depth * (1 - Wobble(rate, i)) / 2;
            }
        }
    }

    private float Wobble(double rate, int sample)
    {
        if (IsDrone)
        {
            // At least one whole turn per loop: a rate of 0.6 over 2 seconds is 1.2 turns, which
            // becomes 1, or 0.5 per second.
            rate = Math.Max(1, Math.Round(rate * Length)) / Length;
        }
        return (float)Math.Sin(Math.Tau * rate * sample / Rate);
    }
}
