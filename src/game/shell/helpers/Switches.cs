using Main;

namespace Quillory.Shell;

/// <summary>The stored music, sound and vibration switches. 1 is on, as is an absent key; anything else is off.</summary>
public static class Switches
{
    public const string Music = "BGMValue";
    public const string Sound = "SFXValue";
    public const string Haptics = "VibrationValue";

    private const float SilentDecibels = -80;

    public static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    public static void Toggle(string key) => Prefs.SetInt(key, IsOn(key) ? 0 : 1);

    /// <summary>Makes the mixer and the haptics follow what is stored.</summary>
    public static void Apply()
    {
        Audio.SetDecibels("BGM", IsOn(Music) ? 0 : SilentDecibels);
        Audio.SetDecibels("SFX", IsOn(Sound) ? 0 : SilentDecibels);
        Vibration.vibrationEnable = IsOn(Haptics);
    }
}
