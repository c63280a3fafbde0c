using Monetization.Runtime.Ads;
using Quillory.Services;

/// <summary>The button that opens the mediation debugger. It shows only while test ads are on.</summary>
public sealed class MaxDebugger : Component
{
    public void OnMaxDebugger() => Outside.Max.ShowMediationDebugger();

    protected override void OnStart()
    {
        if (!AdsManager.TestAds)
        {
            Node.Hide();
        }
    }
}
