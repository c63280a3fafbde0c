using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>Holds the one full-screen ad object that a unit of the second network has at a time.</summary>
internal sealed class AdmobAdSlot(AdKind kind)
{
    public FullScreenAd? Ad { get; private set; }

    public bool CanShowAd => Ad is { CanShowAd: true };

    /// <summary>Drops the current ad and asks for another. Answers on the main thread, with null when none came.</summary>
    public void Load(string adUnitId, Action<FullScreenAd?> onResponse)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            return;
        }

        Destroy();
        Outside.MobileAds.Load(kind, MonetizationConstants.CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() =>
        {
            Ad = error == null ? ad : null;
            onResponse(Ad);
        }));
    }

    public void Destroy()
    {
        Ad?.Destroy();
        Ad = null;
    }
}
