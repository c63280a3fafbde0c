namespace Quillory.Engine;

/// <summary>One layer of a sound: a tone, a band of noise or a tune. Times are in seconds, pitches in hertz.</summary>
internal sealed class VoiceRecipe
{
    public Wave Wave { get; set; }
    /// <summary>The pitches that the voice glides through, evenly spaced over its length.</summary>
    public float[] Pitch { get; set; } = [440];
    /// <summary>The lines of a tune, played in place of <see cref="Pitch"/>.</summary>
    public string[]? Notes { get; set; }
    public int Transpose { get; set; }
    public float Gain { get; set; } = 1;
    public double At { get; set; }
    public double? Length { get; set; }
    public double? Attack { get; set; }
    public double? Release { get; set; }
    /// <summary>How wide a band of noise is: 0.1 whistles, 2 is a broad hiss.</summary>
    public float Width { get; set; } = 1;
    /// <summary>Rate, and depth in semitones.</summary>
    public float[]? Vibrato { get; set; }
    /// <summary>Rate, and depth from 0 to 1.</summary>
    public float[]? Tremolo { get; set; }
    public int Repeat { get; set; } = 1;
    public double? Every { get; set; }
    /// <summary>From 0 to 1: how much the repeats differ in time, pitch and strength.</summary>
    public float Scatter { get; set; }
}
