/*
 * Load receives its ad, or null and an error, through the network's shared loader; Show presents
 * it with no reward callback, as an interstitial grants none.
 */
namespace Quillory.Services;

/// <summary>The second network's interstitial.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    private InterstitialAd(AdServer server)
        : base(server, AdKind.Interstitial)
    {
    }

    public static void Load(string adUnitId, AdRequest request, Action<InterstitialAd?, ServiceError?> then) =>
        Outside.MobileAds.Load(server => new InterstitialAd(server), adUnitId, request, then);

    public void Show() => Present();
}
