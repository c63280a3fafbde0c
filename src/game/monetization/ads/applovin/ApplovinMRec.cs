/*
 * Connects the manager's medium-rectangle calls to the shared view object. Handlers are attached
 * before the view is created, because creation starts the first load. The position comes from
 * bannerInfo, which must be set before Initialize; a later move is stored there and sent to the
 * SDK.
 */
using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's medium rectangle.</summary>
public sealed class ApplovinMRec : MRecAdUnit
{
    private readonly ApplovinAdView view = new()
    {
        Label = "MRec",
        RetryName = "Retry MAX MRec",
        Sdk = new(Sdk.LoadMRec, Sdk.ShowMRec, Sdk.HideMRec, Sdk.StartMRecAutoRefresh, Sdk.StopMRecAutoRefresh),
        IsWanted = () => AdsManager.MRecStatus,
        AskManagerToShow = AdsManager.ShowMRec,
    };

    private static MaxSdk Sdk => Outside.Max;

    public override void Initialize(string id)
    {
        adUnitId = id;
        view.ListenEvents(Sdk.MRec);
        AdNetworkAppLovin.ReportRevenueOf(Sdk.MRec, AdType, () => "none");
        CreateMRec();
    }

    public override void LoadMRec() => view.Load();

    public override bool HasMRec() => view.HasAd();

    public override void ShowMRec() => view.Show();

    public override void HideMRec() => view.Hide();

    public override void DestroyMRec() => view.Destroy();

    public override void RepositionMRec(MRecPosition newPosition)
    {
        bannerInfo.MrecPosition = newPosition;
        Sdk.UpdateMRecPosition(adUnitId, ConvertToApplovinMRecPos(newPosition));
    }

    /// <summary>
    /// Positions other than the two named here are cast by number, so those members of MRecPosition
    /// must keep the same values as their counterparts in BannerPosition.
    /// </summary>
    private static AdPosition ConvertToApplovinMRecPos(MRecPosition position) => position switch
    {
        MRecPosition.CenterLeft => AdPosition.CenterLeft,
        MRecPosition.CenterRight => AdPosition.CenterRight,
        _ => AdPositions.From((BannerPosition)position),
    };

    private void CreateMRec()
    {
        Sdk.CreateMRec(adUnitId, ConvertToApplovinMRecPos(bannerInfo.MrecPosition));
        // Gives the view object its id; before this its SDK calls would go out with an empty one.
        view.OnCreated(adUnitId);
        Message.Log(Tag.Applovin, "MRec IS CREATED & LOADING");
    }
}
