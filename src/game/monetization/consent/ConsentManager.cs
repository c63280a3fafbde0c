/*
 * Connects the one consent platform with the services that must follow its outcome.
 * InitializeAsync waits for a connection and starts the platform, which stores the choice in the
 * preferences; CreateConsentInfo reads it back from there, and UpdateAllServices hands it to the
 * registered services. A service gets the stored choice when it is added, but a later change
 * reaches it only through another UpdateAllServices.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Internet;
using Monetization.Runtime.Logger;

namespace Monetization.Runtime.Consent;

/// <summary>Starts the consent flow and keeps every service told of the player's choice.</summary>
public static class ConsentManager
{
    public static readonly IAdvanceUMPService UMP = new NewAdmobConsent();

    private static readonly List<IConsentSettingsService> ConsentServices = new(4);

    private static ConsentConfiguration Settings => SettingsAssets.Load<ConsentConfiguration>(MonetizationConfigurationsPath.Consent);

    /// <summary>Ends when the platform has been asked, not when it has answered.</summary>
    public static async Task InitializeAsync(Action<UMPResult> onComplete)
    {
        await InternetPanelManager.WaitForInternetAsync();
        FetchUmpInfo(onComplete);
    }

    public static async Task InitializeAsync(Action<string?> onComplete)
    {
        await InternetPanelManager.WaitForInternetAsync();
        FetchUmpInfo(onComplete);
    }

    public static void FetchUmpInfo(Action<UMPResult> onComplete) => UMP.Initialize(Settings, onComplete);

    /// <summary>
    /// NewAdmobConsent ignores this form, so onComplete is not called; the UMPResult overload is
    /// the one that brings an outcome.
    /// </summary>
    public static void FetchUmpInfo(Action<string?> onComplete) => UMP.Initialize(Settings, onComplete);

    public static void AddAndUpdateConsentService(IConsentSettingsService service)
    {
        // Applied before it is kept, so a service that throws here is not registered.
        service.ApplySettings(CreateConsentInfo());
        ConsentServices.Add(service);
    }

    public static void UpdateAllServices()
    {
        Message.Log(Tag.UMP, "Updating all consent services");
        var info = CreateConsentInfo();
        foreach (var service in ConsentServices)
        {
            service.ApplySettings(info);
        }
    }

    public static ConsentInfo CreateConsentInfo() =>
        new(MonetizationPreferences.ConsentEuropeanArea.Get(), MonetizationPreferences.PersonalizedAds.Get());

    public static void Dispose() => ConsentServices.Clear();
}
