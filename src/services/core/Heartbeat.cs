namespace Quillory.Services;

/// <summary>Drives the stand-ins from the frame loop. It sits on the overlay, so it also runs while an ad holds the game.</summary>
internal sealed class Heartbeat(SettingsFile settings, Courier courier, MobileAds mobileAds) : Component
{
    protected override void OnUpdate()
    {
        settings.Poll();
        courier.Tick();
    }

    protected override void OnPause(bool paused)
    {
        courier.Deliver(() => mobileAds.NotifyAppState(paused ? AppState.Background : AppState.Foreground));
        courier.SendOff();
    }
}
