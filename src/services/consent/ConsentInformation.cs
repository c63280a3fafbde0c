/*
 * Plays the consent flow in three steps: Update decides the status, LoadForm hands out a form, and
 * Show puts the panel on the overlay and stores the answer. Each step waits its turn on the
 * courier, does its work on the main thread and passes its result back through Deliver, so
 * callbacks run on the services' thread. The status lives in memory, while the answer goes to
 * Prefs, where a later Update finds it.
 */
using static Quillory.Services.ServiceSettings;

namespace Quillory.Services;

/// <summary>Knows whether consent is needed, shows the form and stores the consent strings. It answers off the main thread.</summary>
public sealed class ConsentInformation
{
    private const string PurposesKey = "IABTCF_PurposeConsents";
    private const string GdprKey = "IABTCF_gdprApplies";
    private const string TestDeviceId = "SIMULATOR";
    private const int Purposes = 11;

    private readonly SettingsFile settings;
    private readonly Courier courier;
    private readonly Overlay overlay;
    private volatile ConsentStatus status;

    internal ConsentInformation(SettingsFile settings, Courier courier, Overlay overlay) =>
        (this.settings, this.courier, this.overlay) = (settings, courier, overlay);

    /// <summary>Unknown until an update has succeeded.</summary>
    public ConsentStatus ConsentStatus => status;

    public bool CanRequestAds => status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsConsentFormAvailable => status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>An earlier answer can be changed even before this launch's update.</summary>
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus => status switch
    {
        ConsentStatus.NotRequired => PrivacyOptionsRequirementStatus.NotRequired,
        ConsentStatus.Unknown when Prefs.GetInt(GdprKey) != 1 => PrivacyOptionsRequirementStatus.Unknown,
        _ => PrivacyOptionsRequirementStatus.Required,
    };

    private ConsentSettings Answers => settings.Current.consent;

    public void Update(ConsentRequestParameters request, Action<ServiceError?> then) => courier.After(Answers.seconds, () =>
    {
        var error = FailureOf(ConsentStep.Update);
        if (error == null)
        {
            // With consent required and nothing stored this gives Required; after any answer, even
            // a refusal, it gives Obtained. When the update fails, the earlier status stays.
            status = !IsRequired(request) ? ConsentStatus.NotRequired
                : Prefs.GetString(PurposesKey) == "" ? ConsentStatus.Required
                : ConsentStatus.Obtained;
        }

        courier.Deliver(() => then(error));
    });

    internal void LoadForm(Action<ConsentForm?, ServiceError?> then) => courier.After(Courier.RoundTrip, () =>
    {
        var error = FailureOf(ConsentStep.Load);
        courier.Deliver(() => then(error == null ? new ConsentForm() : null, error));
    });

    internal void Show(string title, Action<ServiceError?> then) => courier.After(0, () =>
    {
        if (FailureOf(ConsentStep.Show) is { } error)
        {
            courier.Deliver(() => then(error));
        }
        else if (overlay.IsTaken)
        {
            // Queues the whole attempt again, so the form waits, a frame at a time, until the
            // overlay is free. The failure check is repeated too.
            Show(title, then);
        }
        else
        {
            overlay.ShowConsentPanel(title, allowed =>
            {
                // One digit for each of the 11 purposes, all alike: a yes gives 11111111111.
                // Obtained means answered, not allowed, so CanRequestAds is true after a refusal
                // as well.
                Prefs.SetString(PurposesKey, new string(allowed ? '1' : '0', Purposes));
                Prefs.SetInt(GdprKey, 1);
                status = ConsentStatus.Obtained;
                courier.Deliver(() => then(null));
            });
        }
    });

    // A debug geography counts only on a test device.
    private bool IsRequired(ConsentRequestParameters request) =>
        request.ConsentDebugSettings is { DebugGeography: not DebugGeography.Disabled } debug
        && debug.TestDeviceHashedIds.Contains(TestDeviceId)
            ? debug.DebugGeography == DebugGeography.EEA
            : Answers.required;

    /// <summary>
    /// A failure chosen in the settings comes before the network check, so it strikes online as
    /// well. Show needs no network: offline it still gives null, whereas Update and Load give
    /// ServiceError.Offline.
    /// </summary>
    private ServiceError? FailureOf(ConsentStep step) =>
        Answers.fail == step ? new ServiceError($"The consent platform failed to {step.ToString().ToLowerInvariant()}")
        : settings.Current.online || step == ConsentStep.Show ? null
        : ServiceError.Offline;
}
