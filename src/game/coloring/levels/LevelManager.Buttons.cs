/*
 * Opens and closes the panels and carries gallery state across scene changes. RememberGalleryPanel
 * stores that the panel was open and how far it was scrolled, and RestorePanels puts both back.
 * Painting progress goes to the open picture's record through StoreGalleryProgress.
 */
namespace Quillory.Hueloom;

// The buttons that open panels, and those of the gallery and the special picture.
public sealed partial class LevelManager
{
    private const string ReopenGallery = "GallerySelected";
    private const string GalleryScroll = "GallerySelectedPos";

    public Node? settingPanel;
    public Node? penSelectionPanel;
    public Node? penIndication;
    public Node? gallerySelectionPanel;
    public Node galleryContent = null!;
    public Sprite[] completeGalleryImages = [];

    /// <summary>The share of the gallery picture that was stored last.</summary>
    public float percent;

    public void OpenSettingPanel()
    {
        SoundManager.instance.PlayButtonSound();
        Main.SettingsPanel.instance.OpenSettings(CloseSettingPanel);
    }

    public void CloseSettingPanel()
    {
        SoundManager.instance.PlayButtonSound();
        settingPanel?.Hide();
    }

    public void OpenPenSelectionPanel()
    {
        SoundManager.instance.PlayButtonSound();
        // Once the player has opened the pens, RestorePanels no longer brings the hint back.
        Saved.PenHintDue = false;
        penIndication?.Hide();
        penSelectionPanel?.Show();
    }

    public void ClosePenSelectionPanel()
    {
        SoundManager.instance.PlayButtonSound();
        penSelectionPanel?.Hide();
    }

    public void OpenGallerySelectionPanel()
    {
        Saved.Set("Gallerylanded");
        SoundManager.instance.PlayButtonSound();
        gallerySelectionPanel?.Show();
    }

    public void OpenGallerySelectionPanel1() => OpenGallerySelectionPanel();

    public void CloseGallerySelectionPanel()
    {
        // Closing by hand forgets the position, both in storage and on screen, so the panel next
        // opens at the top.
        Prefs.SetFloat(GalleryScroll, 0);
        SoundManager.instance.PlayButtonSound();
        ScrollGallery(0);
        gallerySelectionPanel?.Hide();
    }

    /// <summary>Makes the next level scene open with the gallery panel as it is now.</summary>
    public void RememberGalleryPanel()
    {
        Saved.Set(ReopenGallery);
        Prefs.SetFloat(GalleryScroll, galleryContent.AnchoredPosition.Y);
    }

    public void BackToGamePlay()
    {
        // Comes before the scene change, while the character and its paint index are still there
        // to read.
        StoreGalleryProgress();
        ColoringScenes.Open(ColoringScenes.Levels);
    }

    public void StoreGalleryProgress()
    {
        // The index is below 0 until the stored progress has been put back, and must not replace it.
        if (currentCharacter is { canScaleInGallery: true } && paintColors.index >= 0)
        {
            // The cast keeps the fraction: 3 areas of 12 give 0.25, where whole numbers would give
            // 0.
            percent = (float)paintColors.index / paintColors.correctColors.Count;
            Saved.OpenGalleryPicture.StoreProgress(paintColors.index, percent);
        }
    }

    public void UnlockSpecialLevel()
    {
        // Loads the scene directly, so tweens are not stopped here as they are by
        // ColoringScenes.Open.
        Saved.Set("SpecialLevelEnter");
        Scenes.LoadAsync(ColoringScenes.Gallery);
        isSpecialUnlock = true;
    }

    public void UnlockSpecialRealistic()
    {
        SpecialLevelPanel?.Hide();
        currentCharacter?.Ereaser?.Show();
    }

    public void LoseItRealistic() => UIManager.Instance.CompleteEndScreen1LoseIt();

    public void MatricaHomeCall() => Report(Saved.Position, "_Home");

    private void RestorePanels()
    {
        if (Saved.PenHintDue && !ColoringScenes.InGallery)
        {
            penIndication?.Show();
        }

        if (gallerySelectionPanel != null && Saved.IsSet(ReopenGallery))
        {
            // Cleared as soon as it is read, so one RememberGalleryPanel reopens the panel once
            // and not at every later start.
            Saved.Set(ReopenGallery, false);
            ScrollGallery(Prefs.GetFloat(GalleryScroll));
            gallerySelectionPanel.Show();
        }
    }

    /// <summary>
    /// Changes the height only and keeps the content's x.
    /// </summary>
    private void ScrollGallery(float y) => galleryContent.AnchoredPosition = galleryContent.AnchoredPosition.WithY(y);
}
