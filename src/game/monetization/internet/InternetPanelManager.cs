/*
 * Shows and removes one shared no-internet panel as the connection goes and comes. Tick reacts to
 * changes, ShowIfNoInternetAvailable checks on demand and the panel's retry button leads to
 * OnRetryButtonClicked; these go through TogglePanel, where the static panelObject prevents a
 * second panel. WaitForInternetAsync stands apart and polls without touching the panel.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Logger;
using Monetization.Runtime.RemoteConfig;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Internet;

/// <summary>The layer's reachability test and its no-internet panel. An instance watches for changes once a second.</summary>
public sealed class InternetPanelManager : ITickable
{
    private static InternetPanelObject? panelObject;

    // Starts above the interval, so the first tick checks at once.
    private float timer = 2;
    /// <summary>
    /// The last state acted on. Starting from true makes a launch without a connection count as a
    /// change, while a launch with one does nothing.
    /// </summary>
    private bool status = true;

    public static bool InternetAvailable => Outside.Network.IsReachable;

    public static InternetPanelConfiguration Configuration =>
        SettingsAssets.Load<InternetPanelConfiguration>(MonetizationConfigurationsPath.Internet);

    public static async Task WaitForInternetAsync()
    {
        // Tested before the first delay, so a connected caller goes on at once. There is no time
        // limit.
        while (!InternetAvailable)
        {
            await Time.Delay(2);
        }
    }

    public static void TogglePanel(bool internetAvailable)
    {
        if (internetAvailable)
        {
            panelObject.Alive()?.Node.Destroy();
            panelObject = null;
        }
        else if (!RemoteConfigManager.Configuration.ShowInternetPopup)
        {
            Message.LogWarning(Tag.SDK, "Failed to show internet panel because panel is disabled via remote config!");
        }
        else if (panelObject == null)
        {
            panelObject = MonetizationPanels.At(Configuration.PanelPath).Instantiate<InternetPanelObject>();
            panelObject.OnRetryButtonClickedEvent += OnRetryButtonClicked;
            // Without this a scene change would destroy the panel, and its OnDestroy would resume
            // the game while still offline.
            panelObject.Node.KeepAcrossScenes();
        }
    }

    public static void ShowIfNoInternetAvailable()
    {
        if (!InternetAvailable)
        {
            TogglePanel(false);
        }
    }

    public static void OnRetryButtonClicked()
    {
        if (InternetAvailable)
        {
            TogglePanel(true);
        }
    }

    public void Tick()
    {
        // Unscaled time is needed because the panel can set Time.Scale to 0, which would stop the
        // watcher from noticing the connection's return.
        timer += Time.UnscaledDelta;
        if (timer <= 1)
        {
            return;
        }

        timer = 0;
        if (InternetAvailable != status)
        {
            status = InternetAvailable;
            TogglePanel(status);
        }
    }
}
