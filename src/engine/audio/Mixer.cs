namespace Quillory.Engine;

/// <summary>Adds up the playing sounds for a sound device, which pulls mono float samples from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostChannels = 32;
    private const float LimiterKnee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<MixerChannel> channels = [];

    internal float[] BusGains { get; } = [1, 1];
    internal bool Paused { get; set; }

    /// <summary>Overwrites the span with the next samples, all within -1 to 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].MixInto(output, BusGains[(int)channels[i].Bus], Paused))
                {
                    channels.RemoveAt(i);
                }
            }
        }
        foreach (ref var sample in output)
        {
            // Many sounds at once are squeezed smoothly into range instead of clipping.
            var excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
            }
        }
    }

    internal void Add(MixerChannel channel)
    {
        lock (gate)
        {
            if (channels.Count >= MostChannels)
            {
                channels.Find(oldest => !oldest.Loop && !oldest.Stopped)?.Stopped = true;
            }
            channels.Add(channel);
        }
    }
}
