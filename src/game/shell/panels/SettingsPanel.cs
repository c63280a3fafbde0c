/*
 * Shows the stored music, sound and vibration switches and flips them on request. A flip goes
 * through Toggle, which changes the stored switch and then calls SetStatus, so the status fields
 * and images are read back from Switches instead of being flipped by themselves. SetStatus also
 * runs at the start, which brings the stored choices into force before anyone opens the panel.
 */
namespace Main;

/// <summary>The settings panel, with its music, sound and vibration switches.</summary>
public sealed class SettingsPanel : Component
{
    public Node panel = null!;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;
    public Image MusicImage = null!;
    public Image SoundImage = null!;
    public Image VibrationImage = null!;
    public AudioSource clickSound = null!;
    public bool musicStatus;
    public bool soundStatus;
    public bool vibrationStatus;

    private Action? OnCloseAction;

    /// <summary>The active scene's panel; null in a scene that has none.</summary>
    public static SettingsPanel instance { get => field.Alive()!; private set; } = null!;

    /// <summary>Applies the stored switches and shows them.</summary>
    public void SetStatus()
    {
        Switches.Apply();
        musicStatus = Switches.IsOn(Switches.Music);
        soundStatus = Switches.IsOn(Switches.Sound);
        vibrationStatus = Switches.IsOn(Switches.Haptics);
        ToggleImage(musicStatus, MusicImage);
        ToggleImage(soundStatus, SoundImage);
        ToggleImage(vibrationStatus, VibrationImage);
    }

    public void ToggleMusic() => ToggleVolume(Switches.Music);

    public void ToggleSound() => ToggleVolume(Switches.Sound);

    // The pulse comes before the change: switching off gives a last one, switching on gives none.
    public void ToggleVibarion()
    {
        Vibration.VibratePop();
        Toggle(Switches.Haptics);
    }

    public void ToggleImage(bool on, Image image) => image.Sprite = on ? onSprite : offSprite;

    public void OpenSettings()
    {
        Log.Info("Open Settings");
        OpenSettings(null);
    }

    public void OpenSettings(Action? onClose)
    {
        clickSound.Play();
        panel.Show();
        // Each opening replaces the callback, so opening without one also drops what an earlier
        // caller left.
        OnCloseAction = onClose;
    }

    public void Close()
    {
        clickSound.Play();
        panel.Hide();
        // Runs after the panel is hidden, so the callback may open something else in its place.
        OnCloseAction?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => SetStatus();

    private void ToggleVolume(string key)
    {
        // The state is read before the flip: a switch that is on and about to go off gives the
        // pop, one about to go on gives the other pulse.
        if (Switches.IsOn(key))
        {
            Vibration.VibratePop();
        }
        else
        {
            Vibration.VibrateNope();
        }

        Toggle(key);
    }

    private void Toggle(string key)
    {
        Switches.Toggle(key);
        SetStatus();
        // The click follows SetStatus, so the new switches have been applied by the time it plays.
        clickSound.Play();
    }
}
