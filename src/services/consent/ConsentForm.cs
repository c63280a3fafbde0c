namespace Quillory.Services;

/// <summary>The consent platform's forms. Safe from any thread; it calls back on the services' thread.</summary>
public sealed class ConsentForm
{
    internal ConsentForm()
    {
    }

    public static void Load(Action<ConsentForm?, ServiceError?> then) => Outside.ConsentInformation.LoadForm(then);

    /// <inheritdoc cref="Show"/>
    public static void ShowPrivacyOptionsForm(Action<ServiceError?> then) => Outside.ConsentInformation.Show("Privacy options", then);

    /// <summary>Calls back when the player has answered, or with the reason the form could not show.</summary>
    public void Show(Action<ServiceError?> then) => Outside.ConsentInformation.Show("Your choice", then);
}
