namespace Quillory.Salon;

/// <summary>A salon scene's shared sounds. Games reach it through the instance of their SoundManager.</summary>
public abstract class SoundHolder : Component
{
    /// <summary>A tool is picked up.</summary>
    public AudioSource toolPic = null!;

    /// <summary>The tool at work.</summary>
    public AudioSource toolSound = null!;
    public AudioSource taskComplete = null!;
    public AudioSource itemSelected = null!;
    public AudioSource lipstickSelected = null!;

    public void PlayToolSound() => toolSound.Play();

    public void StopToolSound() => toolSound.Stop();

    public void SetToolSound(AudioClip? clip) => toolSound.Clip = clip;

    public void PlayTaskCompleteSound() => taskComplete.Play();

    public void PlayItemSelectedSound() => itemSelected.Play();

    public void PlayLipstickSelectedSound() => lipstickSelected.Play();

    public void PlaytoolPicSound()
    {
        Log.Info("tool Pic Sound");
        AppController.soundCheck(toolPic.Node);
    }
}
