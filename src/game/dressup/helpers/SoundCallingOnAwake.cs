namespace DressUp;

/// <summary>Plays its node's sound whenever the node appears, optionally followed by a second clip that reveals its image.</summary>
public sealed class SoundCallingOnAwake : Component
{
    public bool useTwo;

    /// <summary>The second clip.</summary>
    public AudioClip? au;

    protected override void OnEnable()
    {
        if (!useTwo)
        {
            AppController.soundCheck(Node);
        }
        else if (AppController.isSound)
        {
            Run(PlayBoth(Node.Require<AudioSource>()));
        }
    }

    private Steps PlayBoth(AudioSource source)
    {
        source.Play();
        yield return Wait.Until(() => !source.IsPlaying);
        Node.Get<Image>()?.Enabled = true;
        source.Clip = au;
        source.Play();
    }
}
