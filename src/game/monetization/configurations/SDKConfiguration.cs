namespace Monetization.Runtime.Configurations;

/// <summary>Whether the layer starts itself after the first scene.</summary>
public sealed class SDKConfiguration
{
    public bool AutoInitialize = true;
}
