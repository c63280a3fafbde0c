using Quillory.Salon;

namespace HairSaloon;

/// <summary>The hair salon's shared sounds; the flower toy plays through one too.</summary>
public sealed class SoundManager : PickerSoundHolder
{
    /// <summary>Null in a scene that has none.</summary>
    public static SoundManager? instance { get => field.Alive(); private set; }

    protected override void OnCreate() => instance = this;
}
