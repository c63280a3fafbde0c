/*
 * Load gets its ad from the network's shared loader, which passes null and an error when the
 * request is not filled; Show presents it without a reward callback.
 */
namespace Quillory.Services;

/// <summary>The second network's app-open ad.</summary>
public sealed class AppOpenAd : FullScreenAd
{
    private AppOpenAd(AdServer server)
        : base(server, AdKind.AppOpen)
    {
    }

    public static void Load(string adUnitId, AdRequest request, Action<AppOpenAd?, ServiceError?> then) =>
        Outside.MobileAds.Load(server => new AppOpenAd(server), adUnitId, request, then);

    public void Show() => Present();
}
