/*
 * Maps the consent record to four Firebase grants. Only AdUserData and AdPersonalization follow
 * the player's choice; the two storage grants are given in either case, and the region has no
 * influence.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Consent;

/// <summary>Tells the first analytics service what it may use for ads.</summary>
public sealed class FirebaseConsentSettings : IConsentSettingsService
{
    public void ApplySettings(ConsentInfo info)
    {
        var status = info.IsPersonalized ? ConsentGrant.Granted : ConsentGrant.Denied;
        Message.Log(Tag.Firebase, $"Consent Status: {status}");
        Outside.Firebase.SetConsent(new()
        {
            [ConsentType.AnalyticsStorage] = ConsentGrant.Granted,
            [ConsentType.AdStorage] = ConsentGrant.Granted,
            [ConsentType.AdUserData] = status,
            [ConsentType.AdPersonalization] = status,
        });
    }
}
