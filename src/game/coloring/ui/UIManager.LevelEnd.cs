/*
 * Takes a finished picture to its result and then onward. CompletePaint has EndPainting called
 * after half a second; a picture with eraser work stops at the eraser panel, from which
 * EreaseStart begins the erase animation, and any other goes on to CompleteEndScreen. After that,
 * LoadCharacter and newPenNew choose between the levels scene, the new-pen scene and the next
 * level, going by the current scene, the level number and the pen bar. OpenCompletion sets
 * levelComplete, which keeps OnUpdate from offering the complete button again.
 */
namespace Quillory.Hueloom;

// The end of a picture, and the way on to the next.
public sealed partial class UIManager
{
    public const string GalleryEventKey = "GalleryCharacter_FBEvent";
    public const int FirstLevelWithRewards = 3;
    public const int CoinReward = 100;
    public const int BigCoinReward = 400;

    public Camera CompleteCamera = null!;
    public Node? EreaserPanel;
    public Image? fillBar;
    public Text? accuracyText;
    public Image WhiteImage = null!;

    /// <summary>The big coin reward was taken.</summary>
    private bool isclicked;

    /// <summary>The level end with its accuracy.</summary>
    public void CompleteEndScreen()
    {
        Log.Info("placeForColoredImage");
        OpenCompletion();
        Log.Info($"CharacterID New: {Saved.ShownLevel}");
        // A gallery picture gets the panel but neither the level events nor an accuracy.
        if (Level.IsGalleryPicture)
        {
            return;
        }

        Utils.DesignEvent($"Level{LevelManager.CurrentLevelForEvent + 1}:Coloring:Complete");
        Utils.DesignEvent($"Level{Saved.ShownLevel}:Complete");
        Painting.checkColors();
        var accuracy = Painting.GetAccuracy();
        Log.Info($"Accuracy: {accuracy / 100}");
        // The fill runs from 0 to 1 while accuracy is a percentage, so 85 fills the bar to 0.85.
        fillBar?.TweenFill(accuracy / 100f, 1).Delay(0.5f).Ease(Ease.InOutCubic);
        accuracyText?.Value = $"ACCURACY {accuracy}%";
    }

    /// <summary>The level end without an accuracy.</summary>
    public void CompleteEndScreen1()
    {
        OpenCompletion();
        if (ColoringScenes.InGallery)
        {
            Level.PenController.Node.Hide();
        }
    }

    public void CompleteEndScreen1LoseIt()
    {
        CompleteEndScreen1();
        if (Level.currentCharacter is { canScaleInGallery: true })
        {
            AppmetricaAnalytics.ReportCustomEvent(
                AnalyticsType.GameData, $"Level_{Prefs.GetInt(GalleryEventKey)}_Gallery", "Complete");
        }
    }

    /// <summary>The completion panel's continue button.</summary>
    public void LoadCharacter()
    {
        SoundManager.instance.PlayButtonSound();
        // Outside the gallery, levels 1 and 2 go straight to the next level, so they add nothing
        // to the pen bar here.
        if (ColoringScenes.InGallery || Saved.ShownLevel >= FirstLevelWithRewards)
        {
            newPenNew();
        }
        else
        {
            Level.LoadNextCharacter();
        }
    }

    /// <summary>The step after a picture: back from the gallery, to the new-pen screen, or to the next level.</summary>
    public void newPenNew()
    {
        Log.Info($"Index Causing Issue: {Saved.BarPens}");
        CarryCooldown();
        if (ColoringScenes.InGallery)
        {
            if (Level.currentCharacter is { canScaleInGallery: true })
            {
                Saved.OpenGalleryPicture.Complete();
            }

            ColoringScenes.Open(ColoringScenes.Levels);
            return;
        }

        Log.Info($"===> Last Filled: {Saved.PenBar}");
        var filled = Saved.PenBar + Saved.PenBarStep;
        // A bar at 0.75 with a step of 0.25 reaches 1 and opens the new-pen scene with PenBar
        // still at 0.75; from 0.5 it stores 0.75 and loads the next level. With no pens left the
        // bar stays untouched.
        if (BarHasPensLeft && filled >= 1)
        {
            ColoringScenes.Open(ColoringScenes.NewPen);
            return;
        }

        if (BarHasPensLeft)
        {
            Saved.PenBar = filled;
        }

        Level.LoadNextCharacter();
    }

    public void NewPenScreen()
    {
        SoundManager.instance.PlayButtonSound();
        WhiteImage.Node.Show();
        newPenNew();
    }

    public void NoThanksNewPenScreen()
    {
        Saved.Coins += CoinReward;
        NewPenScreen();
    }

    public void CoinsSelected()
    {
        // The reward is paid once per UIManager, so a second tap before the scene changes adds
        // nothing.
        if (!isclicked)
        {
            isclicked = true;
            SoundManager.instance.PlayButtonSound();
            Saved.Coins += BigCoinReward;
            newPenNew();
        }
    }

    public void EreaseStart()
    {
        EreaserPanel?.Hide();
        DrawOutline.Instance?.EraseAnimation();
    }

    private void EndPainting()
    {
        CompleteCamera.Node.Show();
        var character = Level.currentCharacter!;
        if (ColoringScenes.InGallery && character.changeCamera)
        {
            Level.Pan(character.comPos, 0.5f);
            Level.mainCamera.TweenSize(character.comOrtho, 0.5f);
        }

        // Eraser pictures leave here, before the completion panel, the particles and the report.
        if (character.isEreaserWork)
        {
            CompleteBtn.Node.Hide();
            EreaserPanel?.Show();
            return;
        }

        CompleteEndScreen();
        if (!character.GalleryCharacter)
        {
            Level.EndParticals?.Show();
            SoundManager.instance.PlayLevelComplete();
            LevelManager.Report(Saved.Position, "_Complete");
        }
    }

    private void OpenCompletion()
    {
        // Qualified with Main because this namespace has a CompletionPanel of its own.
        Main.CompletionPanel.instance.OpenCompletionScreen();
        Level.levelComplete = true;
        CompleteBtn.Node.Hide();
        SoundManager.instance.PlayColorBtn(SoundManager.EndScreen, 0.5f);
    }
}
