namespace Monetization.Runtime.Configurations;

/// <summary>When the no-internet panel appears and what it does to the game.</summary>
public sealed class InternetPanelConfiguration
{
    public PanelVisibility Visibility;
    public bool PauseTimeScale = true;
    public bool MuteAudioListener = true;
    public string PanelPath = "";

    /// <summary>Only when asked for, or whenever a watcher finds the device offline.</summary>
    public enum PanelVisibility
    {
        ViaCode,
        UpdateLoop,
    }
}
