using Monetization.Runtime.Ads;

namespace DressUp;

/// <summary>A tab, a list or an item of the sticker panel. A locked item opens the unlock panel.</summary>
public sealed class UiButtonClicks2 : ItemPanelPiece
{
    /// <summary>The node that placed stickers live under.</summary>
    public const string StickerParent = "ExtraItems";

    public const float StickerDepth = 90;

    /// <summary>Its fourth child shows the locked item.</summary>
    public Node UnlockPanel = null!;

    /// <summary>The stored unlock keys may hide its lock mark.</summary>
    public bool lcok;

    private const int PreviewChild = 3;
    private const float PreviewHeight = 480;

    /// <summary>The item that last opened the unlock panel.</summary>
    public static UiButtonClicks2? lockItem { get => field.Alive(); private set; }

    protected override List<ItemLock> Table => saveDoll.ItemsLock1;

    /// <summary>The unlock panel's button.</summary>
    public static void UnlockAfterAd() => AdsManager.ShowRewarded("", static () =>
    {
        lockItem?.UnlockPanel.Hide();
        lockItem?.UnlockItem();
    });

    public void ApplyObject()
    {
        if (CheckLockingSystem())
        {
            return;
        }

        Log.Info("ApplyObject");
        ShowOverlay();
        Choose();
        foreach (var item in List.Children)
        {
            Log.Info(item == Node ? "for if" : "for else");
        }

        Log.Info("change sprite");
        mySpriteRenderer.Sprite = Icon;
    }

    /// <summary>Places a sticker: a copy of <see cref="ItemPanelPiece.nextToLoad"/>, where that stands.</summary>
    public void ApplyNewItems()
    {
        if (CheckLockingSystem())
        {
            return;
        }

        Choose();
        var sticker = nextToLoad!.Clone(Scenes.Find(StickerParent));
        (sticker.Position, sticker.Z) = (nextToLoad.Position, StickerDepth);
        sticker.Wear(Icon).Show();
    }

    public void MakeNull()
    {
        ClearOverlayAndTints();
        AppController.soundCheck(Node);
        mySpriteRenderer.Sprite = null;
    }

    public void MainScrool(float newPos) => OpenTab(newPos);

    protected override void OnEnable() => ApplyStoredMark();

    protected override void OnStart()
    {
        if (!ScroolParent)
        {
            return;
        }

        foreach (var item in Node.Children)
        {
            RefreshLock(item);
            item.Require<UiButtonClicks2>().ApplyStoredMark();
            ShowIcon(item, item.Name == Doll.EmptyChoice ? Resources.Sprite(EmptyChoiceIcon) : Row.Load(item.Name));
            if (Node.Parent!.Name == "Items")
            {
                IconOf(item).SetNativeSize();
            }
        }

        LoadNextList();
    }

    protected override void OfferUnlock()
    {
        lockItem = this;
        var preview = UnlockPanel[PreviewChild].Require<Image>();
        preview.Sprite = Icon;
        preview.SetNativeSize();
        preview.Node.Scaled(PreviewHeight / preview.Node.Size.Y);
        UnlockPanel.Show();
        Log.Info("Ad show");
    }

    private void ApplyStoredMark()
    {
        if (lcok)
        {
            HideMarkIfStoredOpen();
        }
    }

    private void Choose()
    {
        AppController.soundCheck(Node);
        FrameAsChosen();
        AppController.soundCheck(tapSound);
    }
}
