using Monetization.Runtime.Ads;

namespace Quillory.Hueloom;

/// <summary>The new-pen screen: shows the pen that the bar has reached, to claim for an ad or to pass.</summary>
public sealed class CanvasHelper : Component
{
    public Node? LoadingForMrec;
    public Node NewPenPanel = null!;
    public Node title = null!;
    public Node completePanelNextBtn = null!;

    /// <summary>Its first two children are its buttons.</summary>
    public Node completePanelGetPanel = null!;
    public Node placeForColoredImage = null!;
    public Image penImage = null!;
    public Image penFillImage = null!;

    /// <summary>For each pen of the bar, its empty and its filled picture.</summary>
    public Sprite[] characterImgs = [];
    public Sprite[] selectedImages = [];
    public Text penPercentageText = null!;
    public Image WhiteImage = null!;

    private float filledAmount;

    public void GetPen() => AdsManager.ShowRewarded("", UnlockOnReward);

    public void UnlockOnReward()
    {
        (Saved.PenHintDue, Saved.PenBar) = (false, filledAmount);
        Saved.Set("ShowRewardedVideo");
        UIManager.Instance.GetPen();
        LoadNextCharacter();
    }

    /// <summary>Passes on the pen, which then waits on the pen panel.</summary>
    public void SetPrefebs()
    {
        Saved.PenBar = filledAmount;
        Node[] buttons = completePanelNextBtn.Active
            ? [completePanelNextBtn]
            : [completePanelGetPanel[0], completePanelGetPanel[1]];
        Array.ForEach(buttons, button => button.Require<Button>().Interactable = false);
        UIManager.Instance.SetPrefebs();
    }

    public void LoadNextCharacter()
    {
        Saved.AdvanceLevel();
        LoadScene();
    }

    public void LoadScene()
    {
        UIManager.Instance?.Node.Destroy();
        WhiteImage.Node.Show();
        ColoringScenes.Open(ColoringScenes.Levels);
    }

    public Steps LoadGamePlay()
    {
        yield return Wait.Seconds(LoadingForMrec is { Active: true } ? 2 : 0.1f);
        ColoringScenes.Open(ColoringScenes.Levels);
    }

    // The screen class is known only once every component of the scene is enabled.
    protected override void OnStart() => ResCheck.instance?.Scale(placeForColoredImage, onPhone: 0.65f, onTablet: 0.55f);

    protected override void OnEnable()
    {
        Tweens.KillAll();
        title.Show();
        NewPenPanel.Show();
        var pen = Saved.BarPens;
        if (pen >= characterImgs.Length)
        {
            return;
        }

        Log.Info($"{Saved.PenBar}");
        filledAmount = Saved.PenBar + Saved.PenBarStep;
        (completePanelNextBtn.Active, completePanelGetPanel.Active) = (filledAmount < 1, filledAmount >= 1);
        (penImage.Sprite, penFillImage.Sprite) = (characterImgs[pen], selectedImages[pen]);
        penImage.SetNativeSize();
        penFillImage.SetNativeSize();
        penFillImage.TweenFill(filledAmount, 1).Ease(Ease.Linear);
        penPercentageText.Value = $"{Math.Min(filledAmount, 1) * 100:0}%";
    }
}
