/*
 * Keeps the state of one slot, meaning its doll, lock and cover, and makes the slot's nodes show
 * it. SetItem puts a doll in and refreshes the visuals, while FillItem and RemoveItem change only
 * the bookkeeping. SetVisualsByPosition picks the look for the slot's place in the stack and
 * stores it in tilePos, which SetLockState needs to find the matching lock.
 */
namespace DuvaDeda;

/// <summary>A slot of a stack: a room for one doll, which may be locked, and whose doll may be covered.</summary>
public sealed class Tile : Component
{
    /// <summary>
    /// Indices into Looks and LockLooks, so they must change together with the order of those
    /// arrays.
    /// </summary>
    private const int Top = 0, Middle = 1, Bottom = 2;
    private const int LockOrder = 10;

    public Block parentBlock = null!;
    public bool isLocked;
    public bool isHide;
    public Item? item;
    public SpriteRenderer hideSprite = null!;
    public Node top = null!, mid = null!, bottom = null!;
    public Node lockTop = null!, lockMid = null!, lockBottom = null!;

    /// <summary>Shown when the stack falls asleep.</summary>
    public Node particles = null!;

    /// <summary>
    /// At -1 the slot has not been placed yet, and SetLockState finds no lock to show.
    /// </summary>
    public int tilePos = -1;

    public bool isFilled => item != null;

    // Both in the order of tilePos.
    private Node[] Looks => [top, mid, bottom];

    private Node[] LockLooks => [lockTop, lockMid, lockBottom];

    public int GetIndexInParent() => parentBlock.GetIndex(this);

    /// <summary>A doll that has left for another slot is still a child here until it lands, and does not count.</summary>
    public Item? GetItem() =>
        item ??= Node.AllInChildren<Item>().Find(doll => doll.parentTile == null || doll.parentTile == this);

    public void SetItem(Item doll)
    {
        FillItem(doll);
        SetLockState();
        SetHideItem(animate: false);
    }

    /// <summary>
    /// Links both ways, since GetItem tells a resting doll from a departing one by its parentTile.
    /// </summary>
    public void FillItem(Item doll) => (item, doll.parentTile) = (doll, this);

    public void RemoveItem() => item = null;

    public void LiftItemUp() => item?.LiftUp();

    public void LiftItemDown() => item?.LiftDown();

    public void Reveal()
    {
        if (isHide)
        {
            isHide = false;
            SetHideItem(animate: true);
        }
    }

    public void SetHideItem(bool animate)
    {
        hideSprite.Node.Active = isHide;
        if (animate && !isHide)
        {
            item?.Node.TweenScale(1, 0.5f).Ease(Ease.OutBack);
        }
        else
        {
            // A covered doll is shrunk to nothing, which gives the animated reveal a scale of 0 to
            // grow from.
            item?.Node.Scaled(isHide ? 0 : 1);
        }
    }

    /// <summary>
    /// Only ever shows a lock; hiding is left to Unlock.
    /// </summary>
    public void SetLockState()
    {
        Log.Info($"===> Getting Called: {tilePos}");
        if (isLocked)
        {
            LockLooks.ElementAtOrDefault(tilePos)?.Show();
        }
    }

    public void Unlock()
    {
        GameManager.instance.unlock.Play();
        isLocked = false;
        Array.ForEach(LockLooks, look => look.Hide());
    }

    public void SetVisualsByPosition(int index)
    {
        Log.Info($"{Node.Name} {index}");
        SetSortingIndexOfTile(index);
        // With four children, index 0 is the bottom, 1 and 2 are middles and 3 is the top. A lone
        // slot counts as the bottom, because that test comes first.
        tilePos = index == 0 ? Bottom : index == Node.Parent!.Children.Count - 1 ? Top : Middle;
        Looks[tilePos].Show();
        Log.Info($"{Node.Name} Still {index}");
    }

    public void SetSortingIndexOfTile(int index)
    {
        SetOrder(Looks, index);
        // A slot at index 2 draws its look at order 2 and its lock at 12, so the lock lies in
        // front.
        SetOrder(LockLooks, index + LockOrder);
    }

    protected override void OnStart()
    {
        parentBlock = Node.Parent!.Require<Block>();
        GetItem();
        SetLockState();
        SetHideItem(animate: false);
    }

    private static void SetOrder(Node[] looks, int order)
    {
        // The order goes to the pictures one level below each look; children without a renderer
        // are passed over.
        foreach (var piece in looks.SelectMany(look => look.Children))
        {
            piece.Get<SpriteRenderer>()?.SortingOrder = order;
        }
    }
}
