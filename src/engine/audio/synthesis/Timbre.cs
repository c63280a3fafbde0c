namespace Quillory.Engine;

/// <summary>The instruments that a recipe can name.</summary>
internal enum Wave { Sine, Triangle, Square, Saw, Noise, Bell, Marimba, Pluck, Bass, Flute, Pad }

/// <summary>One sine of a timbre: its multiple of the pitch, its strength, and how fast it dies away (per second).</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay = 0);

/// <summary>How an instrument sounds. A struck one rings for <paramref name="Ring"/> seconds whatever the note's value.</summary>
internal sealed record Timbre(Overtone[] Overtones, double Attack = 0.006, double? Ring = null)
{
    // The bright waves stop at a few overtones, which keeps them soft and free of aliasing.
    public static Timbre Of(Wave wave) => wave switch
    {
        Wave.Triangle => new([new(1, 1), new(3, -0.11f), new(5, 0.04f)]),
        Wave.Square => new([new(1, 0.9f), new(3, 0.28f), new(5, 0.14f), new(7, 0.07f)]),
        Wave.Saw => new([new(1, 0.8f), new(2, 0.4f), new(3, 0.25f), new(4, 0.17f), new(5, 0.11f), new(6, 0.07f)]),
        Wave.Bell => new([new(1, 1, 1.5f), new(2, 0.3f, 4), new(3.01f, 0.12f, 7), new(5.4f, 0.07f, 16)], 0.004, 1.1),
        Wave.Marimba => new([new(1, 1.1f, 3.5f), new(4, 0.28f, 22), new(9.2f, 0.05f, 55)], 0.004, 0.6),
        Wave.Pluck => new([new(1, 0.9f, 2), new(2, 0.45f, 5), new(3, 0.22f, 9), new(4, 0.1f, 14), new(5, 0.05f, 20)], 0.005, 0.9),
        Wave.Bass => new([new(1, 0.9f, 1.2f), new(2, 0.45f, 2.5f), new(3, 0.16f, 5)], 0.012),
        Wave.Flute => new([new(1, 0.8f, 0.3f), new(2, 0.16f, 0.6f), new(3, 0.06f, 1)], 0.045),
        Wave.Pad => new([new(1, 0.55f), new(1.004f, 0.25f), new(2.003f, 0.14f), new(3, 0.04f)], 0.25),
        _ => new([new(1, 1)]),
    };
}
