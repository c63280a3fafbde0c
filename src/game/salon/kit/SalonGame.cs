using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;
using Quillory.Painter;

namespace Quillory.Salon;

/// <summary>What the salon games that report their steps share: they host the painters, send the events and pace the ads.</summary>
public abstract class SalonGame(GameName game) : Component, PaintHost
{
    /// <summary>The number of the next step's event.</summary>
    public int ActivityCount = 1;

    protected static bool PlacementIsNew => RemoteConfigManager.Configuration.Ads_Placement_New;

    /// <summary>Opens the completion panel, behind the activity interstitial if that will show at once.</summary>
    public static void OpenCompletionAfterActivityAd() => AfterActivityAd(CompletionPanel.instance.OpenCompletionScreen);

    public abstract void ReportPaintProgress(SpritePainter painter, float progress01);

    public void MatricaHomeCall() => SendStep("Home");

    public void SendStep(string step) => MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.MainGame), game.ToString(), step);

    /// <summary>The ad helper alone decides whether a break and an ad follow.</summary>
    protected static void AskForInterstitial() => AdsHelper.instance.ShowInterstitialAfterActivityComplete();

    /// <summary>Shows those of the objects that still exist.</summary>
    protected static void Show(params ReadOnlySpan<Node?> nodes) => SetActive(nodes, true);

    protected static void Hide(params ReadOnlySpan<Node?> nodes) => SetActive(nodes, false);

    protected static void AfterActivityAd(Action finish) =>
        AfterAd(() => AdsManager.HasInterstitialTest() && AdsHelper.instance.play_ad_Test, AskForInterstitial, finish);

    /// <summary>Opens the completion panel; with the new ad placement and an ad that will show, only once that ad has closed.</summary>
    protected static void OpenCompletion(Func<bool> adWillShow, Action showAd) =>
        AfterAd(adWillShow, showAd, CompletionPanel.instance.OpenCompletionScreen);

    protected override void OnCreate() => PaintHost.current = this;

    protected override void OnStart()
    {
        PausePanelWork.instance.DarkImageStartAnimation();
        SendStep("Start");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(PaintHost.current, this))
        {
            PaintHost.current = null;
        }
    }

    protected void SendActivity() => SendStep($"Activity{ActivityCount++}");

    private static void AfterAd(Func<bool> adWillShow, Action showAd, Action finish)
    {
        Log.Info($"Tamsor : {PlacementIsNew}");
        if (!PlacementIsNew || !adWillShow())
        {
            Log.Info($"Tamsor : {PlacementIsNew}");
            finish();
            return;
        }

        var stage = Scenes.Stage;
        AdsHelper.instance.CallAfterInterstitial = () =>
        {
            // The player may have gone home during the break.
            if (!stage.IsDestroyed)
            {
                finish();
            }
        };
        showAd();
    }

    private static void SetActive(ReadOnlySpan<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node.Alive()?.Active = active;
        }
    }
}
