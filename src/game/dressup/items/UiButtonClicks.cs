using Monetization.Runtime.Ads;

namespace DressUp;

/// <summary>A tab, a list or an item of the wardrobe panel. A locked item is opened by a rewarded ad.</summary>
public sealed partial class UiButtonClicks : ItemPanelPiece
{
    /// <summary>For a tab: the local x of the panel's content that shows its list.</summary>
    public float xPos;

    /// <summary>For a tab: where the camera goes. Zero leaves it where it is.</summary>
    public Vector2 cameraPosition;

    public float orthoSize;

    /// <summary>The item that last asked to be unlocked.</summary>
    public static UiButtonClicks? lockItem { get => field.Alive(); private set; }

    protected override List<ItemLock> Table => saveDoll.ItemsLock;

    /// <summary>Opens this tab because its step has come.</summary>
    public void MainScroll() => ScrollTo(xPos);

    /// <summary>Opens this tab because it was tapped.</summary>
    public void MainScrool(float newPos)
    {
        Log.Info($"{Node.Name} {newPos}");
        ScrollTo(newPos);
        AppController.soundCheck1(tapSound);
    }

    /// <summary>Fills this list one icon at a time, with the locks as they stand now.</summary>
    public void LoadList() => Run(LoadItems());

    protected override void OnEnable() => HideMarkIfStoredOpen();

    protected override void OnStart()
    {
        if (ScroolParent)
        {
            LoadList();
        }
    }

    protected override void OfferUnlock()
    {
        lockItem = this;
        AdsManager.ShowRewarded("", static () => lockItem?.UnlockItem());
    }

    private static Sprite? LoadIcon(string resource)
    {
        var sprite = Resources.Sprite(resource);

        // Measuring reads the picture's file, which is better done here than in the frame that first shows it.
        _ = sprite?.PaintedBounds;
        return sprite;
    }

    private Steps LoadItems()
    {
        foreach (var item in Node.Children)
        {
            var resource = EmptyChoiceIcon;
            if (item.Name != Doll.EmptyChoice)
            {
                RefreshLock(item);
                resource = Row.path + item.Name;
            }

            var request = Resources.LoadAsync(() => LoadIcon(resource));
            yield return Wait.Until(() => request.IsCompleted);
            ShowIcon(item, request.Result);
        }

        LoadNextList();
    }

    private void ScrollTo(float contentX)
    {
        if (cameraPosition != Vector2.Zero)
        {
            Utility.SetCamera(cameraPosition, orthoSize, SlideSeconds);
        }

        OpenTab(contentX);
    }
}
