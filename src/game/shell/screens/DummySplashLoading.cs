using Monetization.Runtime.Consent;

/// <summary>The start-up screen's loading bar: fills once the privacy policy is accepted, then opens the home screen.</summary>
public sealed class DummySplashLoading : Component
{
    private const int HomeSceneIndex = 1;

    public Image fillImage = null!;
    public float loadingDuration = 1;

    public void LoadSplash() => Run(Fill());

    protected override void OnEnable() => PrivacyPolicyPanel.OnPolicyAcceptedEvent += LoadSplash;

    protected override void OnDisable() => PrivacyPolicyPanel.OnPolicyAcceptedEvent -= LoadSplash;

    private Steps Fill()
    {
        var fraction = 0f;
        while (fraction < 1)
        {
            fraction += Time.Delta / loadingDuration;
            fillImage.FillAmount = fraction;
            yield return Wait.NextFrame;
        }

        Scenes.Load(HomeSceneIndex);
    }
}
