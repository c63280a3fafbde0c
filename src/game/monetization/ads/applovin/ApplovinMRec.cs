using Monetization.Runtime.Logger;
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The mediation network's medium rectangle.</summary>
public sealed class ApplovinMRec : MRecAdUnit
{
    private readonly ApplovinAdView view = new(Sdk, "MRec", "Retry MAX MRec", () => AdsManager.MRecStatus, AdsManager.ShowMRec);

    private static MaxAdViews Sdk => Outside.Max.MRec;

    public override void Initialize(string id)
    {
        adUnitId = id;
        AdNetworkAppLovin.ReportRevenueOf(Sdk, AdType, () => "none");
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
        view.Move(newPosition);
    }

    private void CreateMRec()
    {
        view.Create(adUnitId, bannerInfo.MrecPosition);
        Message.Log(Tag.Applovin, "MRec IS CREATED & LOADING");
    }
}
