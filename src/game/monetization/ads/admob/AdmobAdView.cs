using Monetization.Runtime.Logger;
using Monetization.Runtime.Sdk;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>What the second network's banner and medium rectangle have in common. Each load makes a new view.</summary>
/// <param name="isWanted">Whether the manager wants this format on screen.</param>
/// <param name="askManagerToShow">Lets the manager choose between the networks.</param>
internal sealed class AdmobAdView(AdFormat format, Func<bool> isWanted, Action askManagerToShow)
{
    private BannerView? view;
    private bool isLoading;

    public bool HasAd { get; private set; }

    public bool IsActive { get; private set; }

    public void Load(string adUnitId, AdSize size, string sizeName, AdPosition position)
    {
        if (isLoading)
        {
            Message.LogWarning(Tag.Admob, $"{format} is already loading");
            return;
        }

        view?.Destroy();
        var created = view = Outside.MobileAds.CreateBannerView(adUnitId, size, position);
        created.OnBannerAdLoaded += Queued(() => OnLoaded(created));
        created.OnBannerAdLoadFailed += Queued<ServiceError>(_ => OnLoadFailed(created));
        created.OnAdClicked += Queued(AdsManager.ExtendAppOpenTime);
        AdNetworkAdmob.ReportRevenueOf(created, adUnitId, format, () => "none");
        created.LoadAd(MonetizationConstants.CreateAdRequest());
        Message.Log(Tag.Admob, $"{format} is loading with size {sizeName}");
        isLoading = true;
    }

    public void Show()
    {
        view?.Show();
        IsActive = true;
        Message.Log(Tag.Admob, $"{format} is showing");
    }

    public void Hide()
    {
        IsActive = false;
        view?.Hide();
        Message.Log(Tag.Admob, $"{format} is hidden");
    }

    public void Destroy()
    {
        view?.Destroy();
        view = null;

        // A destroyed view never answers, so a load in flight is over too.
        HasAd = IsActive = isLoading = false;
        Message.Log(Tag.Admob, $"{format} is destroyed");
    }

    public void Move(AdPosition position) => view?.SetPosition(position);

    // An answer may still be in the queue when its view is replaced; it then says nothing about the new one.
    private void OnLoaded(BannerView loaded)
    {
        if (loaded != view)
        {
            return;
        }

        isLoading = false;
        HasAd = IsActive = true;
        Message.Log(Tag.Admob, $"{format} ad loaded");
        if (isWanted())
        {
            askManagerToShow();
        }
        else
        {
            Hide();
        }
    }

    private void OnLoadFailed(BannerView failed)
    {
        if (failed != view)
        {
            return;
        }

        HasAd = IsActive = isLoading = false;
        Message.LogError(Tag.Admob, $"{format} failed to load.");
    }
}
