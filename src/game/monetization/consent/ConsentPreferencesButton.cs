/*
 * Builds a button that starts hidden and is revealed on start if the platform requires privacy
 * options. A click leads to OpenSettings, which asks the platform for its form and holds isLoading
 * until the answer arrives.
 */
using Monetization.Runtime.Logger;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Consent;

/// <summary>Reopens the privacy options. It shows only where the consent platform requires them.</summary>
public sealed class ConsentPreferencesButton : Component
{
    public required Node buttonParent;

    private bool isLoading;

    public static ConsentPreferencesButton Create(Node parent, Vector2 at)
    {
        var root = parent.Box("Consent preferences", at);
        var preferences = new ConsentPreferencesButton { buttonParent = root.Box("Button parent").Hide() };
        preferences.buttonParent.LinkButton("Privacy options", "Privacy options", preferences.OpenSettings, default);
        return root.Add(preferences);
    }

    /// <summary>
    /// Reads the requirement at this moment only, so call it again if the platform's status may
    /// have changed since.
    /// </summary>
    public void DisableButtonIfCosentNotRequired() => buttonParent.Active = ConsentManager.UMP.PrivacyOptionsRequired;

    public void OpenSettings()
    {
        // Clicks made while a form is pending are dropped, so that two are not requested at once.
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        MobileToast.Show("Loading Consent!", isLong: false);
        ConsentManager.UMP.ShowPrivacyOptionsForm(error =>
        {
            // Cleared after an error too, so that the player can try again.
            isLoading = false;
            if (error != null)
            {
                Message.LogError(Tag.UMP, "Failed to show privacy options with error : " + error);
            }
        });
    }

    protected override void OnStart() => DisableButtonIfCosentNotRequired();
}
