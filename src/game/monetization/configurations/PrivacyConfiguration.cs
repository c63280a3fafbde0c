namespace Monetization.Runtime.Configurations;

/// <summary>The privacy page's address and the template of the panel that asks to accept it.</summary>
public sealed class PrivacyConfiguration
{
    public string PrivacyPolicyLink = "";
    public string PanelPath = "";
}
