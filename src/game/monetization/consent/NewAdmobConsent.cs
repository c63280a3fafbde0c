/*
 * Runs the platform's steps in order, update, load and show, and reports outcomes through
 * m_OnComplete. The platform answers on its own thread, so InvokeCompletion queues each report for
 * the main thread. Initialize answers at once if an earlier run stored an outcome, and otherwise
 * sets a timeout; the flow goes on regardless, so onComplete must tolerate repeated calls.
 * UpdateAdServingMode turns the platform's stored strings into the preferences from which
 * ConsentManager builds its ConsentInfo.
 */
using Monetization.Runtime.Configurations;
using Monetization.Runtime.Logger;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Consent;

/// <summary>Asks the consent platform, shows its form where one is needed, and stores what the player chose.</summary>
public sealed class NewAdmobConsent : IAdvanceUMPService
{
    private const string Ok = "OK";

    // Where purposes 1, 2, 3, 4, 7, 9 and 10 sit in the consent string. Personalised ads need all of them.
    private static readonly int[] PersonalisationPurposes = [0, 1, 2, 3, 6, 8, 9];

    private ConsentConfiguration m_ConsentSettings = new();
    private Action<UMPResult>? m_OnComplete;
    /// <summary>
    /// Written on the platform's thread and read by OnTimeout; volatile makes the change visible
    /// there.
    /// </summary>
    private volatile bool m_ConsentLoaded;

    public bool PrivacyOptionsRequired =>
        Outside.ConsentInformation.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;

    /// <summary>This service reports only through <see cref="UMPResult"/>.</summary>
    public void Initialize(ConsentConfiguration settings, Action<string?> onComplete)
    {
    }

    public void Initialize(ConsentConfiguration settings, Action<UMPResult> onComplete)
    {
        m_ConsentSettings = settings;
        m_OnComplete = onComplete;
        // The flag means that an earlier flow reported an outcome, not that the player agreed:
        // InvokeCompletion sets it after a timeout or an error as well.
        if (MonetizationPreferences.HasUserConsent_UMP.Get())
        {
            onComplete(new UMPResult(UMPStatus.HasConsent, Ok));
        }
        else
        {
            DelayedActionManager.Add(OnTimeout, settings.UMPLoadingTimeout, "UMP Timeout");
        }

        var debug = settings.Geography != ConsentConfiguration.DebugGeography.Disabled;
        // Asked even after the early answer above, so a returning player still sees a form if the
        // platform needs one.
        Outside.ConsentInformation.Update(GetRequestParameters(debug), OnUpdated);
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete) =>
        ConsentForm.ShowPrivacyOptionsForm(ThreadDispatcher.Queued<ServiceError?>(error =>
        {
            // The preferences have to be stored first, because UpdateAllServices builds its
            // ConsentInfo from them. After an error both stay as they were.
            if (error == null)
            {
                UpdateAdServingMode();
                ConsentManager.UpdateAllServices();
            }

            onComplete(error?.Message);
        }));

    /// <summary>
    /// Purposes count from 1 and string positions from 0, so purpose 10 is read at position 9 and
    /// fewer than ten characters give false instead of an index error. For example "1111001011"
    /// passes although purposes 5, 6 and 8 are refused, while "1101001011" fails on purpose 3.
    /// </summary>
    internal static bool AllowsPersonalisedAds(string purposes) =>
        purposes.Length >= 10 && CompareStringWithChars("1111111", Array.ConvertAll(PersonalisationPurposes, at => purposes[at]));

    private static bool CompareStringWithChars(string text, char[] chars) => text.SequenceEqual(chars);

    private static DebugGeography GetDebugGeography(ConsentConfiguration.DebugGeography geography) => geography switch
    {
        ConsentConfiguration.DebugGeography.GDPR => DebugGeography.EEA,
        ConsentConfiguration.DebugGeography.Other => DebugGeography.Other,
        _ => DebugGeography.Disabled,
    };

    private static void UpdateAdServingMode()
    {
        var purposes = ApplicationPreferences.GetString("IABTCF_PurposeConsents");
        var gdpr = ApplicationPreferences.GetInt("IABTCF_gdprApplies");
        Message.Log(Tag.UMP, $"PurposeConsents = {purposes}, gdprApplies = {gdpr}");
        // Only 1 counts as the European area; any other value is stored as false.
        MonetizationPreferences.ConsentEuropeanArea.Set(gdpr == 1);
        MonetizationPreferences.PersonalizedAds.Set(AllowsPersonalisedAds(purposes));
    }

    private ConsentRequestParameters GetRequestParameters(bool debug) => debug
        ? new(TagForUnderAgeOfConsent: false, new(GetDebugGeography(m_ConsentSettings.Geography), m_ConsentSettings.DeviceIds))
        : new();

    private void OnTimeout()
    {
        if (m_ConsentLoaded)
        {
            Message.LogWarning(Tag.UMP, "Skipping consent timeout because form is already loaded, showed or accepted");
        }
        else
        {
            InvokeCompletion(UMPStatus.Timeout, Ok);
        }
    }

    // The next three run on the platform's thread.
    private void OnUpdated(ServiceError? error)
    {
        Message.Log(Tag.UMP, "Updating consent form");
        if (error != null)
        {
            InvokeCompletion(UMPStatus.UpdateError, error.Message);
        }
        else if (Outside.ConsentInformation.CanRequestAds)
        {
            // No form is shown on this path, so the stored region and personalisation are left as
            // they are.
            InvokeCompletion(UMPStatus.CanRequestAds, Ok);
        }
        else
        {
            Message.Log(Tag.UMP, "Loading consent form");
            ConsentForm.Load(OnFormLoaded);
        }
    }

    private void OnFormLoaded(ConsentForm? form, ServiceError? error)
    {
        if (error != null)
        {
            InvokeCompletion(UMPStatus.LoadError, error.Message);
            return;
        }

        // Set before Show, so that a timeout falling due while the player is still reading is not
        // reported.
        m_ConsentLoaded = true;
        form!.Show(OnFormDismissed);
    }

    private void OnFormDismissed(ServiceError? error)
    {
        if (error != null)
        {
            InvokeCompletion(UMPStatus.ShowError, error.Message);
            return;
        }

        // Queued ahead of the completion, because the handler may go on to read the preferences
        // that this writes.
        ThreadDispatcher.Enqueue(UpdateAdServingMode);
        InvokeCompletion(UMPStatus.ShowSuccess, Ok);
    }

    private void InvokeCompletion(UMPStatus status, string message) => ThreadDispatcher.Enqueue(() =>
    {
        // Set before the callback, so a handler already finds the outcome recorded.
        MonetizationPreferences.HasUserConsent_UMP.Set(true);
        m_OnComplete?.Invoke(new UMPResult(status, message));
    });
}
