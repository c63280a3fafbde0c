using Monetization.Runtime.Logger;
using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>What the mediation network's banner and medium rectangle have in common.</summary>
/// <param name="label">Begins the log lines.</param>
/// <param name="isWanted">Whether the manager wants this format on screen.</param>
/// <param name="askManagerToShow">Lets the manager choose between the networks.</param>
internal sealed class ApplovinAdView(MaxAdViews sdk, string label, string retryName, Func<bool> isWanted, Action askManagerToShow)
{
    private string id = "";
    private bool isLoading;
    private bool hasAd;
    private AutoRefresh refreshStatus;

    private enum AutoRefresh
    {
        NotSet,
        Enabled,
        Disabled,
    }

    public bool IsActive { get; private set; }

    /// <summary>Creating the view starts its first load.</summary>
    public void Create(string adUnitId, MRecPosition position)
    {
        id = adUnitId;
        sdk.OnAdLoadedEvent += Queued(OnLoaded);
        sdk.OnAdLoadFailedEvent += Queued<ServiceError>(OnLoadFailed);
        sdk.OnAdClickedEvent += Queued(AdsManager.ExtendAppOpenTime);
        sdk.Create(id, ToSdkPosition(position));
        SetAutoRefreshStatus(AutoRefresh.Enabled);
        isLoading = true;
    }

    public bool HasAd()
    {
        if (!hasAd)
        {
            Load();
        }

        return hasAd;
    }

    public void Load()
    {
        if (isLoading)
        {
            Message.LogWarning(Tag.Applovin, $"{label} IS ALREADY LOADING");
            return;
        }

        isLoading = true;
        Message.LogWarning(Tag.Applovin, $"{label} IS LOADING");
        sdk.Load(id);
    }

    public void Show()
    {
        Message.Log(Tag.Applovin, $"{label} IS SHOWING");
        IsActive = true;
        sdk.Show(id);
    }

    public void Hide()
    {
        Message.Log(Tag.Applovin, $"{label} IS HIDDEN");
        IsActive = false;
        sdk.Hide(id);
    }

    /// <summary>Only hides: the network keeps its view for the next show.</summary>
    public void Destroy()
    {
        Message.Log(Tag.Applovin, $"{label} IS DESTROYED");
        Hide();
    }

    public void Move(MRecPosition position) => sdk.UpdatePosition(id, ToSdkPosition(position));

    private static AdPosition ToSdkPosition(MRecPosition position) => position switch
    {
        MRecPosition.CenterLeft => AdPosition.CenterLeft,
        MRecPosition.CenterRight => AdPosition.CenterRight,
        _ => AdPositions.From((BannerPosition)position),
    };

    private void OnLoaded()
    {
        isLoading = false;
        hasAd = true;
        Message.Log(Tag.Applovin, $"{label} IS LOADED");
        SetAutoRefreshStatus(AutoRefresh.Enabled);
        if (isWanted())
        {
            askManagerToShow();
        }
        else
        {
            Hide();
        }
    }

    private void OnLoadFailed(ServiceError error)
    {
        isLoading = hasAd = false;
        SetAutoRefreshStatus(AutoRefresh.Disabled);
        Hide();
        Message.LogError(Tag.Applovin, $"{label} FAILED TO LOAD : {error.Message}");
        DelayedActionManager.Add(Retry, 3, retryName);
    }

    private void Retry()
    {
        if (isWanted())
        {
            askManagerToShow();
        }
    }

    private void SetAutoRefreshStatus(AutoRefresh value)
    {
        if (refreshStatus != value)
        {
            refreshStatus = value;
            Message.LogWarning(Tag.Applovin, $"{label} REFRESH : {value}");
            sdk.SetAutoRefresh(id, value == AutoRefresh.Enabled);
        }
    }
}
