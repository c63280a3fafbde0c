namespace Quillory.Engine;

/// <summary>
/// One playing of a clip. Its progress is counted on the game's clock, so a game behaves the same with and without a
/// sound device; the mixer's channel only follows it.
/// </summary>
internal sealed class Playback(AudioClip clip, AudioSource? source, bool isOneShot, float volume, float pitch = 1)
{
    private readonly float length = clip.Length;
    private MixerChannel? channel;
    private float position;

    public AudioClip Clip => clip;

    public AudioSource? Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    private bool Loop => !isOneShot && source is { Loop: true };

    private float Pitch => source?.Pitch ?? pitch;

    // A source stands still with the rest of the game while something else has taken the screen over.
    private bool IsHeld => IsPaused || (source is not null && !Runtime.Current.Runs(source.Node));

    public void Advance(float seconds)
    {
        if (source is { IsRunning: false })
        {
            Stop();
        }

        position += IsHeld ? 0 : seconds * Math.Max(Pitch, 0);
        if (position >= length)
        {
            position %= length;
            IsOver |= !Loop;
        }
    }

    public void Stop()
    {
        IsOver = true;
        channel?.Stopped = true;
    }

    public void SendTo(Mixer mixer)
    {
        var isNew = channel is null;
        if (isNew && IsOver)
        {
            return;
        }

        channel ??= new MixerChannel(clip.Render());
        channel.Loop = Loop;
        channel.Pitch = Pitch;
        channel.Paused = IsHeld;
        channel.Bus = source?.Bus ?? AudioBus.SFX;
        channel.Volume = source is { Mute: true } ? 0 : volume * Math.Clamp(source?.Volume ?? 1, 0, 1);
        if (isNew)
        {
            mixer.Add(channel);
        }
    }
}
