namespace Quillory.Services;

/// <summary>Whether the player has to be asked, or has been.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Whether the game must offer a way to change the answer.</summary>
public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}
