namespace Quillory.Services;

/// <summary>The second network's rewarded ad.</summary>
public sealed class RewardedAd : FullScreenAd
{
    private RewardedAd(AdServer server)
        : base(server, AdKind.Rewarded)
    {
    }

    public static void Load(string adUnitId, AdRequest request, Action<RewardedAd?, ServiceError?> then) =>
        Outside.MobileAds.Load(server => new RewardedAd(server), adUnitId, request, then);

    /// <param name="onReward">Called once, when the ad has been watched to the end.</param>
    public void Show(Action onReward) => Present(onReward);
}
