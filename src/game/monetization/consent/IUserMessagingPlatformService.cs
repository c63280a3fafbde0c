using Monetization.Runtime.Configurations;

namespace Monetization.Runtime.Consent;

/// <summary>A consent platform that answers with a text.</summary>
public interface IUserMessagingPlatformService
{
    bool PrivacyOptionsRequired { get; }

    void Initialize(ConsentConfiguration settings, Action<string?> onComplete);

    /// <summary>Calls back on the main thread with the error, or with null.</summary>
    void ShowPrivacyOptionsForm(Action<string?> onComplete);
}

/// <summary>A consent platform that tells its outcomes apart. It may report more than one.</summary>
public interface IAdvanceUMPService : IUserMessagingPlatformService
{
    void Initialize(ConsentConfiguration settings, Action<UMPResult> onComplete);
}
