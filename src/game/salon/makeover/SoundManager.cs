using Quillory.Salon;

namespace MakeoverSalon;

/// <summary>The makeover's shared sounds.</summary>
public sealed class SoundManager : PickerSoundHolder
{
    /// <summary>Null in a scene that has none.</summary>
    public static SoundManager? instance { get => field.Alive(); private set; }

    protected override void OnCreate() => instance = this;
}
