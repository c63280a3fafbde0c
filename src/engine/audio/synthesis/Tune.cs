/*
 * Reads a tune's words in order into notes with a start and a length in beats. Beats is the
 * running position while reading and the tune's total afterwards.
 */
namespace Quillory.Engine;

/// <summary>Notes read from text such as "C5 F#5:2 -:0.5 C4+E4+G4:4": a name, a rest or a chord, then its beats.</summary>
internal sealed class Tune
{
    private const string Scale = "C D EF G A B";

    public Tune(IEnumerable<string> lines)
    {
        foreach (var word in lines.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1]) : 1;
            if (parts[0] != "-")
            {
                // AddRange runs the query at once, so a chord's notes all start at the position
                // before it moves on.
                Notes.AddRange(parts[0].Split('+').Select(name => (Beats, beats, Hertz(name))));
            }
            Beats += beats;
        }
    }

    public List<(double Start, double Beats, float Hertz)> Notes { get; } = [];
    public double Beats { get; }

    private static float Hertz(string name)
    {
        var (letter, accidental, octave) = name switch
        {
            [var l, var o] => (l, 0, o),
            [var l, '#', var o] => (l, 1, o),
            [var l, 'b', var o] => (l, -1, o),
            _ => default,
        };
        // A name of any other shape arrives here as zero characters and fails too.
        if (!Scale.Contains(letter) || !char.IsAsciiDigit(octave))
        {
            throw new FormatException($"'{name}' is not a note");
        }
        // An index in Scale counts semitones above C, so C5 is 0 - 9 + 12 = 3 above A4, about 523
        // Hz.
        var aboveConcertA = Scale.IndexOf(letter) + accidental - Scale.IndexOf('A') + 12 * (octave - '4');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }
}
