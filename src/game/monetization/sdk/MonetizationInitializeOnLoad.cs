using System.Text.Json;
using Monetization.Runtime.Ads;
using Monetization.Runtime.Analytics;
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Consent;
using Monetization.Runtime.Logger;
using Monetization.Runtime.RemoteConfig;
using Quillory.Services;

namespace Monetization.Runtime.Sdk;

/// <summary>The layer's start: session count, remote settings, privacy gate, consent, and then analytics and ads.</summary>
public static class MonetizationInitializeOnLoad
{
    public const string Version = "5.4.0";
    public const string Release_Date = "January 20, 2026";

    private static bool started;

    // Analytics and ads have been started.
    private static bool SDKsFlag;

    private static PrivacyConfiguration Privacy => SettingsAssets.Load<PrivacyConfiguration>(MonetizationConfigurationsPath.Privacy);

    /// <summary>The hook before the first scene.</summary>
    public static void Activate()
    {
        MonetizationPreferences.SessionCount.Set(MathX.CountUp(MonetizationPreferences.SessionCount.Get()));
        Message.Log(Tag.SDK, $"Session Count : {MonetizationPreferences.SessionCount.Get()}");
        AnalyticsManager.Create();
    }

    /// <summary>The hook after the first scene.</summary>
    public static void OnGameInitialized()
    {
        if (SettingsAssets.Load<SDKConfiguration>(MonetizationConfigurationsPath.SDK).AutoInitialize)
        {
            Initialize();
        }
    }

    /// <summary>Only the first call of a launch does anything.</summary>
    public static void Initialize()
    {
        if (started)
        {
            return;
        }

        started = true;
        Message.Log(Tag.SDK, $"Initializing VGMonetization v{Version}");
        new Node("MonetizationObject").Add<MonetizationComponent>();
        Screen.KeepAwake = true;
        InitializeRemoteConfig();
        LoadPrivacyPolicyPanel();
    }

    public static void VisitPrivacyPolicy()
    {
        // Coming back from the browser is no occasion for an app-open ad.
        AdsManager.ExtendAppOpenTime();
        Outside.Links.Open(Privacy.PrivacyPolicyLink);
    }

    private static void InitializeRemoteConfig()
    {
        var defaults = SettingsAssets.Load<RemoteConfiguration>(MonetizationConfigurationsPath.Remote);
        RemoteConfigManager.AddOrUpdateValue(RemoteConfigManager.REMOTE_KEY, Json.ToJson(defaults));
        RemoteConfigManager.AddOrUpdateValue(RemoteKeys.TaichiEnabled, false);
        RemoteConfigManager.AddOrUpdateValue(RemoteKeys.TaichiMaxValue, 0.15f);
        RemoteConfigManager.AddOrUpdateValue(RemoteKeys.TaichiAdImpressionCount, 20);
        RemoteConfigManager.OnFetchCompleteWithSuccess += ReportRemoteSettings;
        FirebaseAnalyticsNetwork.CheckAndFixDependenciesAsync(RemoteConfigManager.Initialize);
    }

    private static void ReportRemoteSettings(bool success, string? message)
    {
        if (!success || RemoteConfigManager.GetRemoteValue<string>(RemoteConfigManager.REMOTE_KEY).Value is not { Length: > 0 } text)
        {
            return;
        }

        try
        {
            AnalyticsManager.SendMonetizationEvent("RemoteSettings", Json.ToMap(text));
        }
        catch (JsonException error)
        {
            Message.LogError(Tag.Firebase, $"The remote settings are not reported, being no JSON object: {error.Message}");
        }
    }

    private static void LoadPrivacyPolicyPanel()
    {
        if (!MonetizationPreferences.PrivacyPolicy.Get())
        {
            MonetizationPanels.At(Privacy.PanelPath).Instantiate();
        }

        // Runs at once when the policy was accepted in an earlier launch.
        PrivacyPolicyPanel.OnPolicyAcceptedEvent += OnAccepted;
    }

    private static async void OnAccepted()
    {
        Message.Log(Tag.SDK, "On Privacy Policy panel accepted.");
        await Time.Delay(1);
        await ConsentManager.InitializeAsync(OnComplete);
    }

    // A launch may see several outcomes. The first starts everything, even if it is an error.
    private static void OnComplete(UMPResult result)
    {
        Message.Log(Tag.UMP, $"{result.Status}: {result.Message}");
        if (!SDKsFlag)
        {
            AnalyticsManager.Initialize();
            AdsManager.Initialize();
            SDKsFlag = true;
        }

        if (result.Status == UMPStatus.ShowSuccess)
        {
            ConsentManager.UpdateAllServices();
        }
    }
}
