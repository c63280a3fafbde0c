/*
 * Sends one choice as two opposite flags: a player who declines personalised ads gets do-not-sell
 * true and user consent false. The region plays no part.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Consent;

/// <summary>Tells the mediation network whether ads may be personalised.</summary>
public sealed class ApplovinConsentSettings : IConsentSettingsService
{
    public void ApplySettings(ConsentInfo info)
    {
        Outside.Max.SetDoNotSell(!info.IsPersonalized);
        Outside.Max.SetHasUserConsent(info.IsPersonalized);
        Message.Log(Tag.Applovin, $"DoNotSell : {!info.IsPersonalized}");
        Message.Log(Tag.Applovin, $"HasUserConsent : {info.IsPersonalized}");
    }
}
