namespace Quillory.Services;

/// <summary>A desktop has nothing to shake, so this only remembers what it was last asked to play.</summary>
public sealed class Vibrator
{
    private const int Remembered = 64;

    private readonly List<Pulse> recent = new(Remembered);

    public bool HasVibrator => true;

    /// <summary>The latest pulses, oldest first.</summary>
    public IReadOnlyList<Pulse> Recent => recent;

    /// <summary>A repeating pattern goes on until it is cancelled or replaced.</summary>
    public bool IsRepeating { get; private set; }

    public void Vibrate(long milliseconds) => OneShot(milliseconds, amplitude: -1);

    public void Vibrate(long[] pattern, int repeat) => Waveform(pattern, repeat);

    /// <param name="amplitude">1 to 255, or -1 for the device's usual strength.</param>
    public void OneShot(long milliseconds, int amplitude) =>
        Play(new Pulse(milliseconds, amplitude, Pattern: null), repeats: false);

    /// <param name="pattern">Milliseconds off and on in turn.</param>
    /// <param name="repeat">The index to go back to, or -1 to play once.</param>
    public void Waveform(long[] pattern, int repeat) => Play(new Pulse(pattern.Sum(), Amplitude: -1, pattern), repeat >= 0);

    public void Cancel() => IsRepeating = false;

    private void Play(Pulse pulse, bool repeats)
    {
        if (recent.Count == Remembered)
        {
            recent.RemoveAt(0);
        }

        recent.Add(pulse);
        IsRepeating = repeats;
    }
}

/// <summary>One vibration; a pattern's length is that of one round.</summary>
public readonly record struct Pulse(long Milliseconds, int Amplitude, long[]? Pattern);
