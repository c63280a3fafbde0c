using Quillory.Salon;

namespace NewLipArt;

/// <summary>The shared sounds of both lip-art games.</summary>
public sealed class SoundManager : SoundHolder
{
    /// <summary>Null in a scene that has none.</summary>
    public static SoundManager? instance { get => field.Alive(); private set; }

    protected override void OnCreate() => instance = this;
}
