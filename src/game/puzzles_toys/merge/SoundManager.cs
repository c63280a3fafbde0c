namespace DollMerge;

/// <summary>Plays the merge game's sounds on one source, so that a new one cuts the last.</summary>
public sealed class SoundManager : Component
{
    public AudioSource soundSource = null!;
    public List<AudioClip?> listSound = [];

    public void PlaySound(SoundType type)
    {
        if (listSound.ElementAtOrDefault((int)type) is { } clip)
        {
            soundSource.Clip = clip;
            soundSource.Play();
        }
    }
}
