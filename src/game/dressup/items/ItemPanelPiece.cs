namespace DressUp;

/// <summary>
/// What the two item panels share. A panel's content holds a holder for each row of its lock table, a holder holds
/// a list, and a list holds the item buttons, each named after its sprite. Tabs, lists and items all carry this component.
/// </summary>
public abstract class ItemPanelPiece : Component
{
    /// <summary>This is a list, which loads its items' icons when it starts.</summary>
    public bool ScroolParent;

    /// <summary>The stored key that, when 1, opens the whole list.</summary>
    public string UnlockItemName = "";

    /// <summary>For a list the next list, for a tab the content to slide, for an item the other part that it changes.</summary>
    public Node? nextToLoad;

    public SaveDoll saveDoll = null!;

    /// <summary>The frame of an item that is not chosen, or of the tab that is.</summary>
    public Sprite? sp1;

    /// <summary>The frame of the chosen item, or of the other tabs.</summary>
    public Sprite? sp2;

    /// <summary>The resource folder of the sprites for <see cref="nextToLoad"/>.</summary>
    public string path = "";

    /// <summary>The part that an item dresses.</summary>
    public SpriteRenderer mySpriteRenderer = null!;

    public Node? tapSound;

    protected const string EmptyChoiceIcon = "Null button";
    protected const float SlideSeconds = 0.5f;

    private static readonly Color LockedTint = new(0.88f, 0.88f, 0.88f);

    /// <summary>The row of the lock table that this list, or this item's list, stands for.</summary>
    public ItemLock Row => Table[List.Parent!.SiblingIndex];

    public bool IsLocked => Row.status[Node.SiblingIndex];

    protected abstract List<ItemLock> Table { get; }

    protected Node List => ScroolParent ? Node : Node.Parent!;

    /// <summary>An item can be tapped before its list has loaded.</summary>
    protected Sprite? Icon => IconOf(Node).Sprite ?? Row.Load(Node.Name);

    /// <summary>True when the item is locked, in which case the way to open it has been offered.</summary>
    public bool CheckLockingSystem()
    {
        if (IsLocked)
        {
            OfferUnlock();
            return true;
        }

        Tint(Node, locked: false);
        return false;
    }

    /// <summary>Opens the item for the rest of the run, and applies it.</summary>
    public void UnlockItem()
    {
        Row.status[Node.SiblingIndex] = false;
        ShowLock(Node, locked: false);
        Node.Require<Button>().Clicked?.Invoke();
    }

    public void sound(Node speaker) => AppController.soundCheck(speaker);

    protected static Image IconOf(Node item) => item[0].Require<Image>();

    protected static void ShowIcon(Node item, Sprite? sprite) =>
        (IconOf(item).Sprite, IconOf(item).Enabled) = (sprite, sprite is not null);

    protected abstract void OfferUnlock();

    protected void RefreshLock(Node item)
    {
        ref var locked = ref Row.status[item.SiblingIndex];
        locked &= Prefs.GetInt(UnlockItemName) != 1;
        ShowLock(item, locked);
    }

    /// <summary>Lists load one after another, and the random outfit is offered once all are there.</summary>
    protected void LoadNextList()
    {
        if (nextToLoad?.Name == "Random")
        {
            nextToLoad.Show();
        }
        else
        {
            nextToLoad?.Require<ItemPanelPiece>().Enabled = true;
        }
    }

    protected void HideMarkIfStoredOpen()
    {
        if (Node.Children is [.., var mark] && (Prefs.GetInt("faceUnlock") != 0 || Prefs.GetInt("FaceVideo" + Node.Name) == 1))
        {
            mark.Hide();
        }
    }

    protected void FrameAsChosen()
    {
        foreach (var item in List.Children)
        {
            item.Require<Image>().Sprite = item.Name == Node.Name ? sp2 : sp1;
        }
    }

    protected void ShowOverlay()
    {
        if (nextToLoad is not null)
        {
            var sprite = Resources.Sprite(path + Node.Name);
            nextToLoad.Wear(sprite).Active = sprite is not null;
        }
    }

    protected void ClearOverlayAndTints()
    {
        nextToLoad?.Wear(null).Hide();
        foreach (var item in List.Children)
        {
            Tint(item, locked: false);
        }
    }

    protected void OpenTab(float contentX)
    {
        foreach (var tab in Node.Parent!.Children)
        {
            tab.Require<Image>().Sprite = tab == Node ? sp1 : sp2;
        }

        nextToLoad?.TweenLocalMoveX(contentX, SlideSeconds);
    }

    private static void ShowLock(Node item, bool locked)
    {
        item[1].Active = locked;
        Tint(item, locked);
    }

    private static void Tint(Node item, bool locked) => item.Require<Image>().Color = locked ? LockedTint : Color.White;
}
