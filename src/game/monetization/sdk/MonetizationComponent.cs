using Monetization.Runtime.Ads;
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Internet;
using Monetization.Runtime.Logger;
using Monetization.Runtime.RemoteConfig;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Sdk;

/// <summary>Lives for the whole run: drives the layer once a frame and asks for an app-open ad when the app comes back.</summary>
public sealed class MonetizationComponent : Component
{
    private readonly List<ITickable> tickables = [];

    // Not left to the start: the first scene may be replaced before its first frame.
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        AddTickables();
        Outside.MobileAds.AppStateChanged += OnAppStateChanged;
        DelayedActionManager.Add(CheckInternetPanelAvailability, 2, "Create Internet Panel");
    }

    protected override void OnUpdate()
    {
        // By index, because a tick may add the internet watcher.
        for (var i = 0; i < tickables.Count; i++)
        {
            tickables[i].Tick();
        }
    }

    protected override void OnPause(bool paused) => Message.Log(Tag.AppCycle, $"OnApplicationPause : {paused}");

    protected override void OnFocus(bool focused) => Message.Log(Tag.AppCycle, $"OnApplicationFocus : {focused}");

    protected override void OnDestroy()
    {
        AdsManager.Dispose();
        ConsentManager.Dispose();
        AnalyticsManager.Dispose();
        RemoteConfigManager.Dispose();
        Outside.MobileAds.AppStateChanged -= OnAppStateChanged;
    }

    private static void OnAppStateChanged(AppState state)
    {
        Message.Log(Tag.Admob, $"AppStateChanged: {state}");
        if (state == AppState.Foreground)
        {
            ThreadDispatcher.Enqueue(AdsManager.ShowAppOpen);
        }
    }

    private void AddTickables() => tickables.AddRange(ThreadDispatcher.GetTickable(), DelayedActionManager.GetTickable());

    private void CheckInternetPanelAvailability()
    {
        if (InternetPanelManager.Configuration.Visibility == InternetPanelConfiguration.PanelVisibility.UpdateLoop
            && RemoteConfigManager.Configuration.ShowInternetPopup)
        {
            tickables.Add(new InternetPanelManager());
        }
    }
}
