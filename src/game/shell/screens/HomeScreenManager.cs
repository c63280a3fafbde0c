/*
 * Caps the frame rate once on start, and turns the first press of Play into a single delayed load
 * of the selection scene.
 */
using Monetization.Runtime.Ads;

/// <summary>The home screen: chooses the frame rate, and its Play button opens the selection screen.</summary>
public sealed class HomeScreenManager : Component
{
    public int fps60 = 60;
    public int fps90 = 90;
    public int fps120 = 120;
    public int fps144 = 144;

    /// <summary>
    /// Set by the first press and not cleared here, so presses during the half-second wait cannot
    /// queue a second load.
    /// </summary>
    private bool isLeaving;

    public void OnPlay()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Tween.After(0.5f, () =>
        {
            StopRoutines();
            Scenes.LoadAsync(SceneNames.Selection);
        });
    }

    public void LoadAppOpen()
    {
        Log.Info("ShowAppOpenAdIfAvailable: animationCall");
        AdsManager.ShowAppOpen();
    }

    /// <summary>
    /// The tier is the highest one the display reaches, and the minimum keeps it from exceeding the
    /// display: with the default fields 165 Hz gives 144, 75 gives 60 and 50 stays 50.
    /// </summary>
    public int FrameRateFor(int refreshRate) => Math.Min(refreshRate, refreshRate switch
    {
        >= 144 => fps144,
        >= 120 => fps120,
        >= 90 => fps90,
        _ => fps60,
    });

    protected override void OnStart()
    {
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = FrameRateFor(Screen.RefreshRate);
        Log.Info($"Application.targetFrameRate : {Screen.TargetFrameRate}");
    }
}
