/*
 * Lays out each voice of a recipe as strikes: a note, its start in seconds and its gain. The
 * constructor needs a provisional length first, because drones and evenly spread repeats are
 * fitted to it; a sound that does not loop then gets its real length from its strikes. Scatter
 * draws on one seeded sequence, so the order of voices and draws decides the result.
 */
namespace Quillory.Engine;

/// <summary>A recipe laid out in time. It is cheap to make, and knows the sound's length before anything is rendered.</summary>
internal sealed class Score
{
    // A held note runs a little into the next one, so that a melody is joined up.
    private const double Overlap = 0.05;
    private const double BlipLength = 0.2;

    private uint seed = 1;

    public Score(SoundRecipe recipe)
    {
        Recipe = recipe;
        var tunes = recipe.Voices.Select(voice => voice.Notes is null ? null : new Tune(voice.Notes)).ToArray();
        // Voices without a tune give null, which Max passes over; the result is null only if there
        // is no tune.
        var longestTune = recipe.Voices.Zip(tunes, (voice, tune) => tune?.Beats * recipe.Beat * voice.Repeat).Max();
        Length = recipe.Length ?? longestTune ?? 1;
        foreach (var (voice, tune) in recipe.Voices.Zip(tunes))
        {
            if (tune is null)
            {
                AddTone(voice);
            }
            else
            {
                AddTune(voice, tune);
            }
        }
        if (!recipe.Loop)
        {
            var echoes = recipe.Echo > 0 ? SoundRecipe.Echoes * recipe.EchoDelay : 0;
            // The last strike to end sets the length, with room for its echoes. A loop keeps its
            // length, since its tail wraps round to the start.
            Length = Strikes.Max(strike => strike.At + strike.Note.Length) + echoes;
        }
    }

    public SoundRecipe Recipe { get; }
    public List<(Note Note, double At, float Gain)> Strikes { get; } = [];
    public double Length { get; }

    private void AddTone(VoiceRecipe voice)
    {
        var ring = Timbre.Of(voice.Wave).Ring;
        if (Recipe.Loop && voice is { Length: null, Repeat: 1 } && ring is null)
        {
            Strikes.Add((new Note(voice, 1, Length, Release: 0, IsDrone: true), 0, voice.Gain));
            return;
        }
        var length = voice.Length ?? ring ?? BlipLength;
        // In a loop the repeats share the turn evenly: 4 in 2 seconds start 0.5 apart. Otherwise
        // each follows the last.
        var every = voice.Every ?? (Recipe.Loop ? Length / voice.Repeat : length);
        for (var turn = 0; turn < voice.Repeat; turn++)
        {
            var note = new Note(voice, MathF.Pow(2, Stray(voice) - voice.Scatter / 2), length, voice.Release ?? length);
            Strikes.Add((note, voice.At + (turn + Stray(voice)) * every, voice.Gain * (1 - Stray(voice) * 0.6f)));
        }
    }

    private void AddTune(VoiceRecipe voice, Tune tune)
    {
        var ring = voice.Length ?? Timbre.Of(voice.Wave).Ring;
        var every = voice.Every ?? tune.Beats * Recipe.Beat;
        for (var turn = 0; turn < voice.Repeat; turn++)
        {
            foreach (var (start, beats, hertz) in tune.Notes)
            {
                var length = ring ?? beats * Recipe.Beat + Overlap;
                // The note multiplies its whole pitch path by this factor, so dividing by the
                // first pitch makes any glide start on the tune's note.
                var note = new Note(voice, hertz / voice.Pitch[0], length, voice.Release ?? ring ?? length * 0.4);
                Strikes.Add((note, voice.At + turn * every + start * Recipe.Beat, voice.Gain));
            }
        }
    }

    private float Stray(VoiceRecipe voice) => voice.Scatter * (Note.WhiteNoise(ref seed) + 1) / 2;
}
