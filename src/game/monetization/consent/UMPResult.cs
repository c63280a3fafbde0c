namespace Monetization.Runtime.Consent;

/// <summary>How the consent flow ended, or how far it got.</summary>
public enum UMPStatus
{
    HasConsent,
    Timeout,
    UpdateError,
    CanRequestAds,
    LoadError,
    ShowError,
    ShowSuccess,
}

/// <summary>One outcome of the consent flow; the message is "OK" or the platform's error.</summary>
public readonly record struct UMPResult(UMPStatus Status, string Message);
