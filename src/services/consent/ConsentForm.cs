namespace Quillory.Services;

/// <summary>A loaded consent form.</summary>
public sealed class ConsentForm
{
    private readonly ConsentPlatform platform;

    internal ConsentForm(ConsentPlatform platform) => this.platform = platform;

    /// <summary>Safe from any thread; calls back when the player has answered, or with the reason it could not show.</summary>
    public void Show(Action<ServiceError?> then) => platform.Show("Your choice", then);
}
