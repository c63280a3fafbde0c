/*
 * Enabling reads the stored consent and accepting gives it; both go through Apply, and accepting
 * also stores the flag for later runs.
 */
using Quillory.Services;

namespace Quillory.Hueloom;

/// <summary>The age-consent panel, which holds the ads and the splash back until it is accepted.</summary>
public sealed class AdsAgeConsent : Component
{
    private const string Key = "MaxAgeConsentValue";

    public Node AdsManager = null!;
    public Animator splashAnimator = null!;

    public static AdsAgeConsent? instance { get => field.Alive(); private set; }

    public void AcceptAdsConsent()
    {
        Apply(isGiven: true);
        Saved.Set(Key);
    }

    public void PrivacyPolicy() => Outside.Links.Open(LinkOpener.PrivacyPage);

    protected override void OnEnable()
    {
        instance = this;
        Apply(Saved.IsSet(Key));
    }

    /// <summary>
    /// The panel is active exactly when the other two are not, so stored consent hides it during
    /// its own OnEnable.
    /// </summary>
    private void Apply(bool isGiven) => (Node.Active, AdsManager.Active, splashAnimator.Enabled) = (!isGiven, isGiven, isGiven);
}
