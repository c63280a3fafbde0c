using Main;
using Monetization.Runtime.Ads;
using Monetization.Runtime.RemoteConfig;

namespace Quillory.Sorting;

/// <summary>What the controllers of the two sorting puzzles share: when they listen, and what follows a win.</summary>
public abstract class SortingController : Component
{
    private const float CompletionDelay = 1;

    public LevelLoader loader = null!;
    public bool isCompleted;

    /// <summary>Told of each move and each failed try, when the scene has a hint.</summary>
    public MoveHint? hint;

    private Tween? completion;

    public bool TakesInput => loader.IsReady && !PausePanelWork.instance.isPanelOpen;

    /// <summary>A press meant for a button or a panel does not reach the pieces under it.</summary>
    protected static bool BoardPressed => Input.Pressed && !Ui.TouchBeganOnUi;

    protected static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Input.Position);

    public virtual void Complition1()
    {
        LevelLoader.SendLevelEvent(loader.LevelNumber, "Complete");
        CompletionPanel.instance.OpenCompletionScreen();
        loader.StoredLevel = loader.LevelNumber + 1;
        loader.ReportStep("Complete");
    }

    public void MatricaHomeCall() => loader.ReportStep("Home");

    /// <summary>The level's objects are gone, and the next level is about to be built.</summary>
    public virtual void ForgetLevel() => isCompleted = false;

    public void CancelCompletion() => completion?.Kill();

    protected void BeginCompletion()
    {
        if (!isCompleted && loader.IsReady)
        {
            isCompleted = true;
            completion = Tween.After(CompletionDelay, CompleteAfterAd, this);
        }
    }

    protected List<T> OnChildren<T>()
        where T : Component => [.. Node.Children.Select(child => child.Get<T>()).OfType<T>()];

    private void CompleteAfterAd()
    {
        if (RemoteConfigManager.Configuration.Ads_Placement_New && AdsManager.HasInterstitial())
        {
            // The player may have gone home by the time the ad closes.
            AdsHelper.instance.CallAfterInterstitial = () => this.Alive()?.Complition1();
            AdsHelper.instance.ShowInterstitial();
        }
        else
        {
            Complition1();
        }
    }
}
