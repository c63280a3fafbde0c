/*
 * Translates the consent record into "1" and "0" flags. One choice fills both ad entries, so a
 * European player who refuses is sent eea "1" with ad_personalization and ad_user_data "0".
 */
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Consent;

/// <summary>Tells the attribution service what it may share with its partner.</summary>
public sealed class AdjustConsentSettings : IConsentSettingsService
{
    public void ApplySettings(ConsentInfo info)
    {
        var personalized = info.IsPersonalized ? "1" : "0";
        Outside.Adjust.TrackThirdPartySharing("google_dma", new()
        {
            ["eea"] = info.IsEuropeArea ? "1" : "0",
            ["ad_personalization"] = personalized,
            ["ad_user_data"] = personalized,
        });
        Message.Log(Tag.Adjust, "Consent Updated!");
    }
}
