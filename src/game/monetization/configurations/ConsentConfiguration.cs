namespace Monetization.Runtime.Configurations;

/// <summary>How long to wait for the consent platform, and where test devices pretend to be.</summary>
public sealed class ConsentConfiguration
{
    public int UMPLoadingTimeout = 10;
    public DebugGeography Geography;
    public string[] DeviceIds = ["SIMULATOR", "00000000000000000000000000000001", "00000000000000000000000000000002"];

    /// <summary>The region that a test device asks to be treated as.</summary>
    public enum DebugGeography
    {
        Disabled,
        GDPR,
        Other,
    }
}
