using Monetization.Runtime.Analytics;
using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;

namespace Monetization.Runtime.Consent;

/// <summary>The gate of the first launch: nothing goes on until the privacy policy is accepted.</summary>
public sealed class PrivacyPolicyPanel : Component
{
    public required Node panel;
    public required Canvas m_Canvas;

    private static Action? _onPolicyAcceptedCallback;

    /// <summary>Once the policy is accepted, in this run or an earlier one, a new handler runs at once and is not kept.</summary>
    public static event Action? OnPolicyAcceptedEvent
    {
        add
        {
            if (MonetizationPreferences.PrivacyPolicy.Get())
            {
                value?.Invoke();
            }
            else
            {
                _onPolicyAcceptedCallback += value;
            }
        }

        remove => _onPolicyAcceptedCallback -= value;
    }

    public void Accept()
    {
        panel.Hide();
        Quillory.Hueloom.AdsAgeConsent.instance?.AcceptAdsConsent();
        MonetizationPreferences.PrivacyPolicy.Set(true);
        _onPolicyAcceptedCallback?.Invoke();
        m_Canvas.Enabled = false;
        AnalyticsManager.SendMonetizationEvent("PrivacyPolicy", "Accept");
    }

    public void VisitLink() => MonetizationInitializeOnLoad.VisitPrivacyPolicy();

    protected override void OnStart()
    {
        m_Canvas.Camera = Camera.Main;
        new Node("MonetizationDebugger").Add<MonetizationDebugger>();
        AnalyticsManager.SendMonetizationEvent("PrivacyPolicy", "Show");
    }

    protected override void OnDestroy() => _onPolicyAcceptedCallback = null;
}
