/*
 * Shows the state of one gallery picture and answers its clicks. On enable, SetValues draws it as
 * completed, closed, available or on offer, and LoadGalleryCharacter uses the same records to
 * replay, open or unlock it. Unlocking and opening write to storage first, because the gallery
 * scene learns from there which picture to load. The first four children are found by position, so
 * their order matters.
 */
namespace Quillory.Hueloom;

/// <summary>The button of one gallery picture. Its node is named after the picture's number, from 1.</summary>
public sealed class GalleryHelper : Component
{
    public const int FreePicture = 7;

    public Node ClickBlock = null!;

    /// <summary>Its parent is the progress bar.</summary>
    public Image FilledImage = null!;
    public Text percentage = null!;

    /// <summary>The gallery index.</summary>
    public int x;
    public int FireBaseValue;

    /// <summary>Premium: on offer from the start, to be bought or taken.</summary>
    public bool locked;

    /// <summary>The picture becomes available after this shown level.</summary>
    public int unLockedLevel;
    public Image myImageHolder = null!;
    public Node? priceObject;
    public int price;

    /// <summary>
    /// The holder's first sprite, caught before SetValues or ShowAvailable replaces it, so that a
    /// later refresh can put it back.
    /// </summary>
    private Sprite? myImage;

    private Node borderImage => Node[0];

    private Node Tick => Node[1];

    private Node getButton => Node[2];

    private Node LockObj => Node[3];

    private Node ProgressBar => FilledImage.Node.Parent!;

    private GalleryRecord Record => new(x);

    private bool IsAvailable => Record.IsAvailable || x == FreePicture;

    /// <summary>
    /// Strictly above: with unLockedLevel 5 the picture opens at shown level 6.
    /// </summary>
    private bool LevelIsPassed => Saved.ShownLevel > unLockedLevel;

    public void SetValues()
    {
        myImage ??= myImageHolder.Sprite;
        Tick.Active = Record.IsCompleted;
        borderImage.Active = !Record.IsCompleted;
        if (Record.IsCompleted)
        {
            ProgressBar.Hide();
            myImageHolder.Sprite = Resources.Sprite($"Gallery updated/colored/colored {Node.Name}");
            return;
        }

        myImageHolder.Sprite = myImage;
        Log.Info($"Level Character_ID: {Saved.ShownLevel}");
        // A picture still closed by its level can be clicked only if it was retried before.
        if (!LevelIsPassed && !locked)
        {
            Node.Require<Button>().Interactable = Record.WasRetried;
            getButton.Hide();
        }
        else if (IsAvailable)
        {
            ShowAvailable();
        }
        else
        {
            (priceObject.Alive() ?? getButton).Show();
        }

        // A premium picture's lock can be switched off here but not on; others show it until the
        // level is passed or the picture retried.
        LockObj.Active = !LevelIsPassed && !Record.WasRetried && (!locked || LockObj.Active);
        SetImage();
    }

    public void SetImage()
    {
        var share = Record.FilledShare;
        // Only ever switches the bar on, so the bar that ShowAvailable has just shown stays at a
        // share of 0.
        ProgressBar.Active |= share > 0;
        FilledImage.FillAmount = share;
        percentage.Value = $"{MathX.RoundToInt(share * 100)}%";
        Log.Info(percentage.Value);
    }

    public void LoadGalleryCharacter()
    {
        if (!IsAvailable)
        {
            TryUnlock();
        }
        else if (Record.IsCompleted)
        {
            Prefs.SetInt(UIManager.RetryKey, x);
            // Node names count from 1 and this index from 0, so "8" passes 7.
            UIManager.Instance.SetGalleryRetry(int.Parse(Node.Name) - 1);
        }
        else
        {
            Open();
        }
    }

    public void UnlockOnReward()
    {
        Log.Info("Tamsor : UnlockOnReward()");
        Record.MakeAvailable();
        getButton.Hide();
        Open();
    }

    protected override void OnEnable()
    {
        // Stored before SetValues, which would otherwise still draw the picture as on offer.
        if (LevelIsPassed && !locked)
        {
            Record.MakeAvailable();
        }

        SetValues();
    }

    private void TryUnlock()
    {
        // With no price object, a passed level or a premium picture is enough; with one, TrySpend
        // decides.
        if (priceObject == null ? LevelIsPassed || locked : Saved.TrySpend(price))
        {
            UIManager.Instance.CoinsUpdate();
            UnlockOnReward();
        }
    }

    private void ShowAvailable()
    {
        priceObject.Alive()?.Destroy();
        myImageHolder.Sprite = Resources.Sprite($"Gallery updated/progression/uncolored{Node.Name}");
        borderImage.Hide();
        Node.Children[^1].Show();
        ProgressBar.Show().MoveToFront();
        getButton.Hide();
    }

    private void Open()
    {
        ClickBlock.Show();
        LevelManager.Instance.RememberGalleryPanel();
        Saved.OpenGalleryPicture = Record;
        Prefs.SetInt(UIManager.GalleryEventKey, FireBaseValue);
        ColoringScenes.Open(ColoringScenes.Gallery);
    }
}
