namespace Quillory.Hueloom;

// The pens that the bar gives, the coin labels, and starting a gallery picture over.
public sealed partial class UIManager
{
    public const string RetryKey = "CharacterToRetry";

    private const string BarCounter = "PenIndex";

    /// <summary>One picture and one pen index for each pen that the bar gives, in order.</summary>
    public Sprite[] characterImgs = [];
    public int[] penIndexes = [];
    public PenManager? penManager;
    public Text? coins;
    public Text? coin1;
    public Node? retryGalleryCharacter;
    public Image? coloredGalleryImage;

    private bool BarHasPensLeft => Saved.BarPens < characterImgs.Length;

    /// <summary>With a full bar, puts its pen on offer on the pen panel and empties the bar.</summary>
    public void SetPrefebs()
    {
        Log.Info($"Causing Error!!!!!!!!: {Saved.PenBar}");
        if (Saved.PenBar < 1)
        {
            return;
        }

        Saved.PenHintDue = true;
        Saved.ReachPen(penIndexes[Saved.BarPens]);
        Saved.BarPens++;
        Prefs.SetInt(BarCounter, Math.Max(Prefs.GetCount(BarCounter), 1) + 1);
        Saved.PenBar = 0;
    }

    /// <summary>Unlocks and selects the bar's pen as well.</summary>
    public void GetPen()
    {
        penManager?.OnPenChange(penIndexes[Math.Clamp(Prefs.GetCount(BarCounter) - 1, 0, penIndexes.Length - 1)]);
        SetPrefebs();
    }

    public void CoinsUpdate()
    {
        coins?.Value = $"{Saved.Coins}";
        coin1?.Value = $"{Saved.Coins}";
    }

    public void SetGalleryRetry(int x)
    {
        coloredGalleryImage?.Sprite = Level.completeGalleryImages[x];
        Level.gallerySelectionPanel?.Hide();
        retryGalleryCharacter?.Show();
    }

    public void RetryGalleryCharacter()
    {
        var x = Prefs.GetInt(RetryKey);
        Log.Info($"X Value: {x}");
        new GalleryRecord(x).StartOver();
        GalleryDontRetry();
    }

    public void GalleryDontRetry()
    {
        retryGalleryCharacter?.Hide();
        Level.gallerySelectionPanel?.Show();
    }
}
