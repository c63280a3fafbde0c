using Monetization.Runtime.Sdk;
using Monetization.Runtime.Utilities;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>Holds the one full-screen ad object that a unit of the second network has at a time.</summary>
internal sealed class AdmobAdSlot<T>(Action<string, AdRequest, Action<T?, ServiceError?>> load)
    where T : FullScreenAd
{
    public T? Ad { get; private set; }

    public bool CanShowAd => Ad is { CanShowAd: true };

    /// <summary>Drops the current ad and asks for another. Answers on the main thread, with null when none came.</summary>
    public void Load(string adUnitId, Action<T?> onResponse)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            return;
        }

        Destroy();
        load(adUnitId, MonetizationConstants.CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() =>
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
