/*
 * Pauses the game from OnStart to OnDestroy and carries out the panel's button actions. Retrying
 * is not decided here: PanelRetryButton only raises an event, and InternetPanelManager tests the
 * connection and destroys the panel if it is back.
 */
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Internet;

/// <summary>The no-internet panel. Game time and sound stand still for as long as it exists.</summary>
public sealed class InternetPanelObject : Component
{
    public required InternetPanelConfiguration configuration;

    private const string NoConnection = "No Internet Connection!";

    public event Action? OnRetryButtonClickedEvent;

    public void PanelRetryButton() => OnRetryButtonClickedEvent?.Invoke();

    /// <summary>The toast is in English, so other players are taken to the Wi-Fi picker instead.</summary>
    public void ShowToast()
    {
        if (Outside.Device.Language == "English")
        {
            MobileToast.Show(NoConnection, isLong: false);
        }
        else
        {
            OpenWifiSettings();
        }
    }

    public void OpenWifiSettings()
    {
        // If the picker cannot be opened, the English toast is shown whatever the language, so the
        // player still gets an answer.
        if (!Outside.Network.TryOpenWifiPicker())
        {
            Log.Warning("The Wi-Fi picker could not be opened.");
            MobileToast.Show(NoConnection, isLong: false);
        }
    }

    public void PauseBackground(bool value)
    {
        // An effect whose setting is off is left as the game has it. The settings must be the same
        // at the pausing and the resuming call, or a pause would not be undone.
        if (configuration.PauseTimeScale)
        {
            Time.Scale = value ? 0 : 1;
        }

        if (configuration.MuteAudioListener)
        {
            Audio.Paused = value;
        }
    }

    protected override void OnStart()
    {
        PauseBackground(true);
        AnalyticsManager.SendMonetizationEvent("InternetPopup", "Show");
    }

    protected override void OnDestroy()
    {
        PauseBackground(false);
        AnalyticsManager.SendMonetizationEvent("InternetPopup", "Hide");
    }
}
