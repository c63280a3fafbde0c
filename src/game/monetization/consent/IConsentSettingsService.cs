namespace Monetization.Runtime.Consent;

/// <summary>What the player has agreed to.</summary>
public readonly record struct ConsentInfo(bool IsEuropeArea, bool IsPersonalized);

/// <summary>Passes the player's choice on to one service.</summary>
public interface IConsentSettingsService
{
    void ApplySettings(ConsentInfo info);
}
