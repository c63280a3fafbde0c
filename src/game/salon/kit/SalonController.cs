using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;
using Quillory.Painter;

namespace Quillory.Salon;

/// <summary>What the step-by-step salon games share: the progress bar, the burst, the step events and the way to the end.</summary>
public abstract class SalonController(GameName game) : Component, PaintHost
{
    /// <summary>The anchored heights of the progress bar.</summary>
    public const float BarIn = -364;
    public const float BarOut = 900;

    /// <summary>The x at which a tool is out of sight.</summary>
    public const float OffStage = 7;

    /// <summary>The number of the next step's event.</summary>
    public int ActivityCount = 1;
    public ParticleSystem miniParticals = null!;
    public Image progressBarParent = null!;
    public Image progressBar = null!;

    /// <summary>Where the copy of the finished work goes in the completion panel.</summary>
    public Node completionContainer = null!;

    private const int ShowpieceOrder = 7;

    protected static bool PlacementIsNew => RemoteConfigManager.Configuration.Ads_Placement_New;

    protected abstract SoundHolder? SoundHolder { get; }

    public void ReportPaintProgress(SpritePainter painter, float progress01) => progressBar.FillAmount = progress01;

    /// <summary>The burst and the chime of a finished task.</summary>
    public void MiniParticles()
    {
        miniParticals.Stop();
        miniParticals.Play();
        SoundHolder?.PlayTaskCompleteSound();
    }

    public void ProgressBarInAnimation()
    {
        progressBarParent.Node.Show();
        MoveBar(BarIn, 1);
    }

    public void ProgressBarOutAnimation() => MoveBar(BarOut, 1.5f);

    public void MatricaHomeCall() => SendStep("Home");

    /// <summary>The ad helper alone decides whether a break and an ad follow.</summary>
    protected static void AskForInterstitial() => AdsHelper.instance.ShowInterstitialAfterActivityComplete();

    /// <summary>Shows those of the objects that still exist.</summary>
    protected static void Show(params ReadOnlySpan<Node?> nodes) => SetActive(nodes, true);

    protected static void Hide(params ReadOnlySpan<Node?> nodes) => SetActive(nodes, false);

    /// <summary>Opens the completion panel, behind the activity interstitial if that will show at once.</summary>
    protected static void OpenCompletionAfterActivityAd() =>
        OpenCompletion(() => AdsManager.HasInterstitialTest() && AdsHelper.instance.play_ad_Test, AskForInterstitial);

    /// <summary>Opens the completion panel; with the new ad placement and an ad that will show, only once that ad has closed.</summary>
    protected static void OpenCompletion(Func<bool> adWillShow, Action showAd)
    {
        Log.Info($"Tamsor : {PlacementIsNew}");
        if (PlacementIsNew && adWillShow())
        {
            // The player may have gone home during the break.
            var panel = CompletionPanel.instance;
            AdsHelper.instance.CallAfterInterstitial = () => panel.Alive()?.OpenCompletionScreen();
            showAd();
            return;
        }

        Log.Info($"Tamsor : {PlacementIsNew}");
        CompletionPanel.instance.OpenCompletionScreen();
    }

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

    protected void SendStep(string step) =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.MainGame), game.ToString(), step);

    protected void SendActivity() => SendStep($"Activity{ActivityCount++}");

    protected void BarInAfter(float seconds) => CallLater(ProgressBarInAnimation, seconds);

    protected void MoveBar(float y, float seconds)
    {
        progressBarParent.Node.KillTweens();
        progressBarParent.Node.TweenAnchoredY(y, seconds);
    }

    /// <summary>Slides a painter's tool out of sight. On its arrival the bar is emptied and the game goes on.</summary>
    protected void PenOffStage(ToolPainter? painter, Action arrived, float seconds = 1.5f, float x = OffStage) =>
        painter?.PenDrager.Alive()?.Node.TweenMoveX(x, seconds).OnComplete(() =>
        {
            progressBar.FillAmount = 0;
            arrived();
        });

    /// <summary>Copies the finished work into the completion panel, where its own sprite is cut to the frame.</summary>
    protected Node CopyToPanel(Node work, float scale)
    {
        var copy = work.Clone(completionContainer);
        copy.LocalPosition = default;
        copy.Add(new SortingGroup { SortingLayer = SortingLayer.Canvas, SortingOrder = ShowpieceOrder });
        copy.Get<SpriteRenderer>()?.Masking = Masking.Inside;
        return copy.Scaled(scale).Show();
    }

    private static void SetActive(ReadOnlySpan<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node.Alive()?.Active = active;
        }
    }
}
