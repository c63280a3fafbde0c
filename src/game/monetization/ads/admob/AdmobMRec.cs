/*
 * Adapts the shared AdmobAdView to the medium rectangle, whose finished load shows through
 * AdsManager.ShowMRec only while MRecStatus is true.
 */
using Quillory.Services;

namespace Monetization.Runtime.Ads;

/// <summary>The second network's medium rectangle. This network has no side positions and shows those at the bottom.</summary>
public sealed class AdmobMRec : MRecAdUnit
{
    private readonly AdmobAdView mrecView = new(AdFormat.MRec, () => AdsManager.MRecStatus, AdsManager.ShowMRec);

    public override void Initialize(string id) => adUnitId = id;

    public override bool HasMRec()
    {
        // The call that starts a load still returns false, since the answer is queued.
        if (!mrecView.HasAd)
        {
            LoadMRec();
        }

        return mrecView.HasAd;
    }

    public override void LoadMRec() =>
        mrecView.Load(adUnitId, AdSize.MediumRectangle, "(300x250)", ConvertToAdmobMRecPos(bannerInfo.MrecPosition));

    public override void ShowMRec() => mrecView.Show();

    public override void HideMRec() => mrecView.Hide();

    public override void DestroyMRec() => mrecView.Destroy();

    public override void RepositionMRec(MRecPosition newPosition)
    {
        bannerInfo.MrecPosition = newPosition;
        mrecView.Move(ConvertToAdmobMRecPos(newPosition));
    }

    /// <summary>
    /// The cast keeps the number: Center is 6 in both enums, while CenterLeft, 7, and CenterRight,
    /// 8, match no banner position and fall to the default, Bottom.
    /// </summary>
    private static AdPosition ConvertToAdmobMRecPos(MRecPosition position) => AdPositions.From((BannerPosition)position);
}
