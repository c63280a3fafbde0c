using Main;

namespace DressUp;

/// <summary>The settings button. It closes the touch gate for as long as the panel is open.</summary>
public sealed class SettingsManager : Component
{
    public void OpenSettingsPanel()
    {
        Utility.canTouch = false;
        Vibration.VibrateNope();
        SettingsPanel.instance.OpenSettings(CloseSettingsPanel);
    }

    public void CloseSettingsPanel() => Utility.canTouch = true;

    // The gate outlives the scene, and the panel's close callback does not.
    protected override void OnDestroy() => CloseSettingsPanel();
}
