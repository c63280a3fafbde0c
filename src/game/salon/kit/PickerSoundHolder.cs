namespace Quillory.Salon;

/// <summary>The sounds of a salon whose pickers have a sound of their own.</summary>
public abstract class PickerSoundHolder : SoundHolder
{
    public AudioSource Selection = null!;

    public void PlaySelectionSound() => Selection.Play();

    public void StopSelectionSound() => Selection.Stop();
}
