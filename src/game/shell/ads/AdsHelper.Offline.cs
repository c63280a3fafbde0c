/*
 * Polls the network from AdsHelper's OnUpdate and acts only when the answer differs from the last
 * one, creating or destroying the canvas and switching the pause with it.
 */
using Quillory.Services;

// The offline watch: while the network is away, a canvas covers the game and time and sound stand still.
public sealed partial class AdsHelper
{
    public const string NoInternetCanvasPath = "Panels/NoInternetCanvas";

    private float internetTimer;
    /// <summary>
    /// Starts as online, so an app launched without a network sees a change at its first check.
    /// </summary>
    private bool lastInternetState = true;
    private Node? internetPanelObject;

    public bool InternetAvailable => Outside.Network.IsReachable;

    private static void PauseBackground(bool pause)
    {
        Time.Scale = pause ? 0 : 1;
        Audio.Paused = pause;
    }

    private void WatchNetwork()
    {
        if (!Remote.InternetPopup)
        {
            return;
        }

        // Unscaled time is needed because the pause sets Time.Scale to 0; a scaled timer would
        // stop and never notice the network's return.
        internetTimer += Time.UnscaledDelta;
        if (internetTimer <= 1)
        {
            return;
        }

        internetTimer = 0;
        var online = InternetAvailable;
        if (online != lastInternetState)
        {
            lastInternetState = online;
            TogglePanel(online);
        }
    }

    private void TogglePanel(bool online)
    {
        if (online && internetPanelObject != null)
        {
            internetPanelObject.Destroy();
            // Cleared so that the next outage can create a new canvas.
            internetPanelObject = null;
            PauseBackground(false);
        }
        else if (!online && internetPanelObject == null && Resources.Load<Template>(NoInternetCanvasPath) is { } canvas)
        {
            internetPanelObject = canvas.Instantiate();
            PauseBackground(true);
            internetPanelObject.KeepAcrossScenes();
        }
    }
}
