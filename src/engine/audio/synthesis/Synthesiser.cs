namespace Quillory.Engine;

/// <summary>Turns a score into mono 16-bit samples at the common loudness.</summary>
internal static class Synthesiser
{
    private const float EffectLoudness = 0.17f;
    // Loops play under everything else and for a long time, so they are levelled lower.
    private const float LoopLoudness = 0.065f;
    private const float HighestPeak = 0.8f;
    private const double LoudnessWindow = 0.1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static short[] Render(Score score)
    {
        var recipe = score.Recipe;
        var mix = new float[Math.Max(Samples(score.Length), 1)];
        var echoes = recipe.Echo > 0 ? SoundRecipe.Echoes : 0;
        // A tune uses few different notes, so each is rendered once.
        foreach (var strikes in score.Strikes.GroupBy(strike => strike.Note))
        {
            var note = strikes.Key.Render();
            foreach (var (_, at, gain) in strikes)
            {
                for (var echo = 0; echo <= echoes; echo++)
                {
                    Add(mix, note, Samples(at + echo * recipe.EchoDelay), gain * MathF.Pow(recipe.Echo, echo));
                }
            }
        }
        return Level(mix, recipe);
    }

    // What rings past the end comes round to the start, which is what makes a loop seamless.
    private static void Add(float[] mix, ReadOnlySpan<float> note, int start, float gain)
    {
        for (start %= mix.Length; !note.IsEmpty; start = 0)
        {
            var target = mix.AsSpan(start, Math.Min(note.Length, mix.Length - start));
            for (var i = 0; i < target.Length; i++)
            {
                target[i] += note[i] * gain;
            }
            note = note[target.Length..];
        }
    }

    private static short[] Level(float[] mix, SoundRecipe recipe)
    {
        var window = recipe.Loop ? mix.Length : Samples(LoudnessWindow);
        double energy = 0, loudest = 1e-9, peak = 1e-9;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }
        var wanted = (recipe.Loop ? LoopLoudness : EffectLoudness) * recipe.Volume;
        var gain = (float)Math.Min(wanted / Math.Sqrt(loudest / window), HighestPeak / peak) * short.MaxValue;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(mix[i] * gain);
        }
        return samples;
    }
}
