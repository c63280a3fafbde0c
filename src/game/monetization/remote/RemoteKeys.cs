/*
 * Holds the key strings as constants, so that registering a default and looking it up cannot drift
 * apart.
 */
namespace Monetization.Runtime.RemoteConfig;

/// <summary>The remote keys of the revenue campaigns.</summary>
public static class RemoteKeys
{
    public const string TaichiEnabled = "Taichi_Enabled";
    public const string TaichiMaxValue = "Taichi_MaxValue";
    public const string TaichiAdImpressionCount = "Taichi_AdImpressionCount";
    public const string Taichi2Value = "Taichi_2_Value";
}
