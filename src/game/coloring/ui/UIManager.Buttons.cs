/*
 * Handles the buttons of a colouring scene and what its UI does on enable. A switch button flips
 * its setting and then slides the strike-out mark to the new state, while OnEnable sets the marks
 * at once, refreshes the coins and resumes a skip cooldown. Both retry buttons end in QueueReload,
 * which has the level manager run LoadScene; that routine destroys this node and opens the active
 * scene again. Undo shares the canUndo flag with the palette routines.
 */
using Quillory.Services;

namespace Quillory.Hueloom;

// Start-up, the switches, undo and retry.
public sealed partial class UIManager
{
    public Node placeForColoredImage = null!;
    public Node? retryButton;

    /// <summary>The marks that strike out a switch; their fill is 1 when it is off.</summary>
    public Image? sfxImage;
    public Image? bgmImage;
    public Image? vibrationImage;

    public void SFXPressed()
    {
        SoundManager.instance.SetSFX();
        sfxImage?.TweenFill(OffMark(Switches.Sound), 0.25f);
    }

    public void BGMPressed()
    {
        SoundManager.instance.SetBGM();
        bgmImage?.TweenFill(OffMark(Switches.Music), 0.25f);
    }

    public void VibrationPressed()
    {
        Switches.Toggle(Switches.Haptics);
        Switches.Apply();
        vibrationImage?.TweenFill(OffMark(Switches.Haptics), 0.25f);
    }

    /// <summary>Makes the switches show what is stored.</summary>
    public void ShowSwitches()
    {
        sfxImage?.FillAmount = OffMark(Switches.Sound);
        bgmImage?.FillAmount = OffMark(Switches.Music);
        vibrationImage?.FillAmount = OffMark(Switches.Haptics);
    }

    public void Undo()
    {
        // A canUndo of true refuses the undo. A missing character, or one with eraser work,
        // refuses it too.
        if (canUndo || Level.currentCharacter is not { isEreaserWork: false })
        {
            return;
        }

        AdsHelper.instance.ShowInterstitial();
        // Blocks a second undo until DelayUndoAgain clears the flag.
        canUndo = true;
        Log.Info("Undo Masla Click");
        DrawOutline.Instance?.PaintNextOutline1();
    }

    /// <summary>The completion panel's retry button.</summary>
    public void ReloadSceneWithoutAds()
    {
        SoundManager.instance.PlayButtonSound();
        Log.Info("===> ReloadSceneWithoutAds");
        QueueReload();
    }

    /// <summary>The retry button during play.</summary>
    public void ReloadScene()
    {
        Tweens.KillAll();
        WhiteImage.Node.Show();
        Log.Info($"Remaining Time: {timeRemaining}");
        // The seconds left live on this component, which LoadScene destroys, so they are stored
        // before the reload.
        CarryCooldown();
        QueueReload();
    }

    public void EnableRetry() => retryButton.Alive()?.Require<Button>().Enabled = true;

    public void OpenPrivacyPanel() => Outside.Links.Open(LinkOpener.PrivacyPage);

    /// <summary>Restores the first areas of a gallery picture, one a frame.</summary>
    public Steps AutoFillColors(int maxIndex)
    {
        // The painting's own index is the counter, so it ends on the first area not restored: a
        // maxIndex of 3 fills areas 0, 1 and 2 and leaves the index at 3.
        for (Painting.index = 0; Painting.index < maxIndex; Painting.index++)
        {
            Log.Info($"Restoring area {Painting.index}");
            Painting.AutoFill(Painting.index);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Wags a node six times, after a second.</summary>
    public Steps RotateYoyo(Node target)
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < 6; i++)
        {
            yield return RotateZ(target, -7, 0.25f);
            yield return RotateZ(target, 0, 0.25f);
        }
    }

    protected override void OnEnable()
    {
        ResCheck.instance?.Scale(placeForColoredImage, onPhone: 0.7f, onTablet: 0.55f);
        if (ColoringScenes.InLevels)
        {
            CallLater(EnableRetry, 1);
        }

        ShowSwitches();
        CoinsUpdate();
        ResumeCooldown();
    }

    private static float OffMark(string key) => Switches.IsOn(key) ? 0 : 1;

    private static Wait RotateZ(Node target, float endZ, float duration)
    {
        // Brings the angle into the signed range first: 353 becomes -7, so the turn back to 0
        // covers 7 degrees and not nearly a full circle.
        target.LocalRotation = MathX.DeltaAngle(0, target.LocalRotation);
        return target.TweenRotation(MathX.DeltaAngle(0, endZ), duration).Ease(Ease.Linear).Done;
    }

    /// <summary>
    /// Runs on the level manager because LoadScene destroys this node midway, which would cut short
    /// a routine of its own.
    /// </summary>
    private void QueueReload() => ThreadDispatcher.Enqueue(() => Level?.Run(LoadScene(0)));

    private Steps LoadScene(float delayTime)
    {
        Log.Info($"===> Getting Scene: {Scenes.Active.Name}");
        yield return Wait.Seconds(delayTime);
        Node.Destroy();
        Log.Info(Scenes.Active.Name);

        // Without this a retry of the special picture would open a gallery picture.
        LevelManager.isSpecialUnlock = Level.IsSpecial;
        ColoringScenes.Open(Scenes.Active.Name);
    }
}
