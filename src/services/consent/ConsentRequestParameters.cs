namespace Quillory.Services;

/// <summary>What goes with a request for the consent information.</summary>
public sealed record ConsentRequestParameters(bool? TagForUnderAgeOfConsent = null, ConsentDebugSettings? ConsentDebugSettings = null);

/// <summary>Lets the listed devices pretend to be somewhere.</summary>
public sealed record ConsentDebugSettings(DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>Where a test device pretends to be.</summary>
public enum DebugGeography
{
    Disabled = 0,
    EEA = 1,
    Other = 4,
}
