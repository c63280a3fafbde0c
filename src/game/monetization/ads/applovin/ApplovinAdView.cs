/*
 * Keeps the load, visibility and refresh state of one on-screen ad view, while its owner supplies
 * the SDK calls and the manager's wishes as delegates. ListenEvents comes first, then OnCreated
 * hands over the id that the SDK calls need. A finished load asks the manager to show the format
 * if it is wanted and hides the view otherwise. A failed load hides the view, stops auto refresh
 * and queues a retry, which again goes through the manager instead of loading directly.
 */
using Monetization.Runtime.Logger;
using Monetization.Runtime.Utilities;
using Quillory.Services;
using static Monetization.Runtime.Utilities.ThreadDispatcher;

namespace Monetization.Runtime.Ads;

/// <summary>What the mediation network's banner and medium rectangle have in common.</summary>
internal sealed class ApplovinAdView
{
    private const float RetrySeconds = 3;

    private string id = "";
    /// <summary>
    /// True from the start of a load until its loaded or failed notice is handled; meanwhile Load
    /// refuses a second request.
    /// </summary>
    private bool isLoading;
    /// <summary>
    /// Set by a good load and cleared only by a failed one; showing and hiding leave it alone.
    /// </summary>
    private bool hasAd;
    /// <summary>
    /// The last state sent to the SDK. It starts as NotSet, so the first request of either kind
    /// differs from it and goes through.
    /// </summary>
    private AutoRefresh refreshStatus;

    private enum AutoRefresh
    {
        NotSet,
        Enabled,
        Disabled,
    }

    /// <summary>Begins the log lines.</summary>
    public required string Label { get; init; }

    public required string RetryName { get; init; }

    public required SdkCalls Sdk { get; init; }

    /// <summary>Whether the manager wants this format on screen.</summary>
    public required Func<bool> IsWanted { get; init; }

    /// <summary>Lets the manager choose between the networks.</summary>
    public required Action AskManagerToShow { get; init; }

    public bool IsActive { get; private set; }

    public void ListenEvents(MaxAdViews ads)
    {
        ads.OnAdLoadedEvent += Queued(OnLoaded);
        ads.OnAdLoadFailedEvent += Queued<ServiceError>(OnLoadFailed);
        ads.OnAdClickedEvent += Queued(AdsManager.ExtendAppOpenTime);
    }

    /// <summary>Follows the creation of the network's view, which has started its first load.</summary>
    public void OnCreated(string adUnitId)
    {
        // Stored first, because the refresh call on the next line already passes it to the SDK.
        id = adUnitId;
        SetAutoRefreshStatus(AutoRefresh.Enabled);
        isLoading = true;
    }

    public bool HasAd()
    {
        // The load started here reports back through queued handlers, so it is a later call that
        // can return true.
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
            Message.LogWarning(Tag.Applovin, $"{Label} IS ALREADY LOADING");
            return;
        }

        isLoading = true;
        Message.LogWarning(Tag.Applovin, $"{Label} IS LOADING");
        Sdk.Load(id);
    }

    public void Show()
    {
        Message.Log(Tag.Applovin, $"{Label} IS SHOWING");
        IsActive = true;
        Sdk.Show(id);
    }

    public void Hide()
    {
        Message.Log(Tag.Applovin, $"{Label} IS HIDDEN");
        IsActive = false;
        Sdk.Hide(id);
    }

    /// <summary>Only hides: the network keeps its view for the next show.</summary>
    public void Destroy()
    {
        Message.Log(Tag.Applovin, $"{Label} IS DESTROYED");
        Hide();
    }

    private void OnLoaded()
    {
        isLoading = false;
        hasAd = true;
        Message.Log(Tag.Applovin, $"{Label} IS LOADED");
        // Turns refresh on again after a failure; when it is already Enabled, nothing is sent.
        SetAutoRefreshStatus(AutoRefresh.Enabled);
        if (IsWanted())
        {
            AskManagerToShow();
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
        Message.LogError(Tag.Applovin, $"{Label} FAILED TO LOAD : {error.Message}");
        DelayedActionManager.Add(Retry, RetrySeconds, RetryName);
    }

    private void Retry()
    {
        // The wish is read again when the delay ends, since the format may have been switched off
        // in the meantime; in that case the retry lapses.
        if (IsWanted())
        {
            AskManagerToShow();
        }
    }

    private void SetAutoRefreshStatus(AutoRefresh value)
    {
        if (refreshStatus != value)
        {
            refreshStatus = value;
            Message.LogWarning(Tag.Applovin, $"{Label} REFRESH : {value}");
            (value == AutoRefresh.Enabled ? Sdk.StartAutoRefresh : Sdk.StopAutoRefresh)(id);
        }
    }

    /// <summary>The network's calls for one format; each takes the ad-unit id.</summary>
    internal sealed record SdkCalls(
        Action<string> Load, Action<string> Show, Action<string> Hide, Action<string> StartAutoRefresh, Action<string> StopAutoRefresh);
}
